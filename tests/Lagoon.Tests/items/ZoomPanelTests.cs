/*
 * Checks the close-up panel: how a drag turns the shown model, what outlives closing the panel,
 * and how the panel covers the room. Most of the work is on the holder, the object the models hang
 * under, because drags turn it and not the model. Each test starts from ShowingHammer, drives the
 * host with drags, steps or taps, and compares rotations or screen positions.
 */
using System.Numerics;
using Lagoon.Content;
using Lagoon.Engine;
using Lagoon.Items;
using Xunit;

namespace Lagoon.Tests.Items;

public sealed class ZoomPanelTests
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Leaves the hammer in slot 0 and shown, the bottle in slot 1 as the next model, and the spana
    /// still in the room for the covering test. The first tap on a slot selects it and the second
    /// opens the panel.
    /// </summary>
    private static ItemPlay ShowingHammer()
    {
        var play = new ItemTestRoom().Pickups(Item.Type.Hammer, Item.Type.Bottle, Item.Type.Spana).Play();
        play.TapPickup(Item.Type.Hammer);
        play.TapPickup(Item.Type.Bottle);
        play.TapSlots(0, 0);
        return play;
    }

    private static Transform Holder(ItemPlay play) => play.Find("ZoomObjParent").Transform;

    private static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180f);

    private static void AssertSameTurn(Quaternion expected, Quaternion actual)
    {
        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // is the cosine of half the angle between the turns, so 0.9999 allows about 1.6 degrees.
        var dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(expected), Quaternion.Normalize(actual)));
        Assert.True(dot > 0.9999f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void A_drag_turns_the_holder_about_the_screen_axes_three_degrees_a_pixel_horizontal_first()
    {
        var play = ShowingHammer();

        // One frame of movement: 10 pixels right and 20 up, so +30 degrees about the screen's up, then -60 about its right.
        play.Host.Drag(Middle, Middle + new Vector2(10, -20), frames: 1);

        // In a System.Numerics quaternion product the right factor is applied first, so this is
        // the turn about Y, then the one about X.
        var horizontalFirst = Turn(Vector3.UnitX, -60f) * Turn(Vector3.UnitY, 30f);
        AssertSameTurn(horizontalFirst, Holder(play).LocalRotation);
        // Guards the order: the swapped product gives a dot of about 0.967 against the expected
        // turn, so it must fall below 0.999.
        Assert.True(MathF.Abs(Quaternion.Dot(Turn(Vector3.UnitY, 30f) * Turn(Vector3.UnitX, -60f), Holder(play).LocalRotation)) < 0.999f);
        Assert.True(Vector3.Distance(Vector3.Zero, Holder(play).LocalPosition) < 1e-4f);
    }

    [Theory]
    [InlineData(12f, 0f)]
    [InlineData(-12f, 0f)]
    [InlineData(0f, -12f)]
    [InlineData(0f, 12f)]
    public void The_side_facing_the_player_follows_the_pointer(float dx, float dy)
    {
        var play = ShowingHammer();
        var holder = Holder(play);
        var camera = ZoomPanel.instance!.GetComponent<Canvas>()!.RenderCamera!;
        // A point of the model's near side, carried in the holder's own frame so it turns with it.
        var near = holder.Position - camera.Transform.Forward * 0.2f;
        // Undoing the holder's rotation gives a fixed offset in its frame; OnScreen applies the
        // current rotation again at each call, so it tracks the same point before and after the
        // drag.
        var local = Vector3.Transform(near - holder.Position, Quaternion.Inverse(holder.Rotation));
        Vector2 OnScreen() => play.World.Screen.ViewportToScreen(
            camera.WorldToViewport(holder.Position + Vector3.Transform(local, holder.Rotation))!.Value);
        var before = OnScreen();

        play.Host.Drag(Middle, Middle + new Vector2(dx, dy), frames: 3);

        var moved = OnScreen() - before;
        // A positive dot means the point moved along the drag and not against it; the distance is
        // left open.
        Assert.True(Vector2.Dot(moved, new Vector2(dx, dy)) > 0, $"dragged by ({dx}, {dy}), the near side moved by {moved}");
    }

    [Fact]
    public void The_turn_stays_with_the_holder_and_the_next_model_takes_it_over()
    {
        var play = ShowingHammer();
        play.Host.Drag(Middle, Middle + new Vector2(30, 0), frames: 6);
        var turned = Holder(play).LocalRotation;
        // 30 pixels at three degrees each make 90 degrees, here spread over six frames of 5
        // pixels.
        AssertSameTurn(Turn(Vector3.UnitY, 90f), turned);

        var hammer = play.Model!;
        play.CloseZoom();
        Assert.False(play.ZoomOpen);
        // Closing only hides the panel: the old model stays under the holder and is destroyed when
        // the next one is shown.
        Assert.False(hammer.IsDestroyed);
        Assert.Same(Holder(play).Owner, hammer.Parent);

        play.TapSlots(1, 1);
        Assert.True(hammer.IsDestroyed);
        var bottle = play.Model!;
        Assert.Equal("Bottle", bottle.Name);
        AssertSameTurn(turned, Holder(play).LocalRotation);
        AssertSameTurn(ItemArt.CloseUpPose(Item.Type.Bottle), bottle.Transform.LocalRotation);
        // The close-up pose applies first and the holder's turn on top, so the bottle appears
        // already turned by 90 degrees.
        AssertSameTurn(Holder(play).Rotation * ItemArt.CloseUpPose(Item.Type.Bottle), bottle.Transform.Rotation);
    }

    [Fact]
    public void Nothing_turns_while_the_button_is_up_or_the_panel_is_closed()
    {
        var play = ShowingHammer();
        play.Host.Input.PointerDelta = new Vector2(40, 25);
        play.Host.Step();
        // The other half of the case: the button is held for five frames but the pointer stays
        // where it is.
        play.Host.Drag(Middle, Middle, frames: 5);
        AssertSameTurn(Quaternion.Identity, Holder(play).LocalRotation);

        play.CloseZoom();
        play.Host.Drag(Middle, Middle + new Vector2(50, 50), frames: 5);
        AssertSameTurn(Quaternion.Identity, Holder(play).LocalRotation);
    }

    [Fact]
    public void The_panel_sits_in_front_of_the_camera_in_use_and_covers_the_room_while_open()
    {
        var play = ShowingHammer();
        var camera = ZoomPanel.instance!.GetComponent<Canvas>()!.RenderCamera!;
        var model = play.Model!.Transform.Position;
        // The model sits 1.2 units along the camera's forward axis.
        Assert.True(Vector3.Distance(camera.Transform.Position + camera.Transform.Forward * 1.2f, model) < 1e-3f);

        play.Mark();
        // The tap is aimed at the spana behind the open panel; its collider staying enabled and
        // the lack of writes show that it was not taken.
        play.TapPickup(Item.Type.Spana);
        Assert.True(play.Find("Pickup Spana").GetComponent<BoxCollider>()!.Enabled);
        Assert.Empty(play.Store.Changes());
        Assert.True(play.ZoomOpen);
    }
}
