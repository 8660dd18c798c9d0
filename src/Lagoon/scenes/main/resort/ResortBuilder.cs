using System.Numerics;
using Lagoon.Content.Models;
using Lagoon.Engine;
using Lagoon.Gimmicks.Props;
using Lagoon.Scenes.Shared;
using Lagoon.View;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>The small vocabulary the area files build the resort with.</summary>
internal sealed class ResortBuilder
{
    internal ResortBuilder(ResortWorld resort) => Resort = resort;

    public ResortWorld Resort { get; }
    public World World => Resort.World;

    /// <summary>The object at a place, drawn with a model if one is given.</summary>
    public SceneObject Put(Place place, Model? model = null)
    {
        var o = Resort.PlaceObject(place);
        if (model != null) (o.GetComponent<Renderer>() ?? o.AddComponent<Renderer>()).Model = model;
        return o;
    }

    /// <summary>A drawn child of a place, at a point of the place's frame.</summary>
    public SceneObject Part(Place place, string name, Model model, Vector3 local = default, Quaternion? rotation = null) =>
        SceneKit.Prop(World, name, model, Put(place), local, rotation);

    /// <summary>
    /// The two drawings of a door, flap or lid on a place: shut (named <paramref name="name"/>) and open
    /// (the same name with " open"), each drawn by <paramref name="art"/> for that state.
    /// </summary>
    public (SceneObject Shut, SceneObject Open) ShutAndOpen(Place place, string name, Func<bool, Model> art) =>
        (Part(place, name, art(false)), Part(place, name + " open", art(true)));

    /// <summary>A drawn child that a gimmick switches, registered under its name.</summary>
    public SceneObject NamedPart(Place place, string name, Model model, Vector3 local = default, Quaternion? rotation = null)
    {
        var o = Part(place, name, model, local, rotation);
        Resort.AddPart(name, o);
        return o;
    }

    /// <summary>Scenery that belongs to no place, straight under the resort's root.</summary>
    public SceneObject Scenery(string name, Model model, Vector3 position, Quaternion? rotation = null) =>
        SceneKit.Prop(World, name, model, Resort.Root, position, rotation);

    /// <summary>A room's light: viewpoints inside the box (world centre and size, its top the ceiling) are lit by <paramref name="mood"/>.</summary>
    public void LightArea(string name, LightMood mood, Vector3 centre, Vector3 size)
    {
        var area = SceneKit.Object(World, name, Resort.Root).AddComponent<LightArea>();
        area.Transform.Position = centre;
        area.Mood = mood;
        area.Size = size;
    }

    /// <summary>
    /// A close-up: its camera (off until entered) and, on its place, the tap box that enters it from the
    /// screen it belongs to.
    /// </summary>
    public ZoomView View(CloseUp closeUp, ZoomEntry entry = ZoomEntry.Plain)
    {
        var place = Put(closeUp.Of);
        var world = place.Transform.WorldMatrix;
        var eye = Vector3.Transform(closeUp.Eye, world);
        var target = Vector3.Transform(closeUp.Target, world);
        var camera = SceneKit.CameraAt(World, "Camera " + closeUp.Name, eye, target, Resort.Root, closeUp.FieldOfView);
        var tap = SceneKit.Object(World, "Tap " + closeUp.Name, place);
        var setter = tap.AddComponent<ZoomCameraSetter>();
        setter.zoomCamera = camera;
        var collider = SceneKit.Tappable(tap, closeUp.Tap.Size, entry == ZoomEntry.Binoculars ? setter.OnClickObjBinoculars : setter.OnClickObj, closeUp.Tap.Center);
        var from = closeUp.From == null ? null : Resort.View(closeUp.From);
        var view = new ZoomView(closeUp, camera, tap, collider, setter, from);
        Resort.AddView(view);
        Resort.Scopes.taps.Add((tap, from?.Camera));
        return view;
    }

    public Gate Gate(string name) => Resort.AddGate(name);

    /// <summary>What stands at a place fixed to a door, flap or lid (a lock plate), swinging open with it.</summary>
    public void SwingsWith(Gate gate, Place rider, ResortArt.Swing swing) => gate.Swings(Put(rider).Transform, swing.Hinge, swing.Turn);
}
