using System.Numerics;
using Lagoon.Engine;

namespace Lagoon.Scenes;

/// <summary>The "Main" scene.</summary>
public static class MainSceneContent
{
    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.Transform.LookAt(new Vector3(0, 1.6f, 4), new Vector3(0, 1, 0));
        var ground = world.CreateObject("Ground");
        ground.AddComponent<Renderer>().Model = new Model("ground").Cube(Vector3.Zero, new Vector3(20, 0.1f, 20), Rgba.Hex(0xe8d8a8));
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = world.CreateObject("Label", canvas).AddComponent<Text>();
        label.Rect = new RectF(0, 40, 1280, 80);
        label.FontSize = 48;
        label.Value = "Main";
    }
}
