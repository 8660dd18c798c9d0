using System.Numerics;
using Lagoon.Engine;
using Lagoon.Items;
using static Lagoon.Content.Pictures.ItemPalette;

namespace Lagoon.Content.Models;

/// <summary>
/// The model of each item kind, in metres, centred on the origin and about half a metre across, which
/// fills the close-up frame at the distance the panel holds it. Models stand in their natural pose: flat
/// tools lie in the XY plane facing +Z, bottles and tubes stand upright, so a room can place them as they
/// lie and the close-up turns them with its own pose.
/// </summary>
internal static class ItemModels
{
    public static Model Build(Item.Type kind) => kind switch
    {
        Item.Type.ScissorsLeft => ScissorHalf(Sketch(kind), mirrored: false, z: 0f).Model,
        Item.Type.ScissorsRight => ScissorHalf(Sketch(kind), mirrored: true, z: 0f).Model,
        Item.Type.Scissors => Scissors(Sketch(kind)),
        Item.Type.OysterKnife => OysterKnife(Sketch(kind)),
        Item.Type.TVRemoteCorvane => Remote(Sketch(kind)),
        Item.Type.Binoculars => Binoculars(Sketch(kind)),
        Item.Type.Baal => Crowbar(Sketch(kind)),
        Item.Type.DriverCorvane => Screwdriver(Sketch(kind), withBit: false),
        Item.Type.SickleBrocken => Sickle(Sketch(kind), broken: true),
        Item.Type.Sickle => Sickle(Sketch(kind), broken: false),
        Item.Type.GlueCorvane => Glue(Sketch(kind)),
        Item.Type.Spana => Spanner(Sketch(kind)),
        Item.Type.Hammer => Hammer(Sketch(kind)),
        Item.Type.Bottle => Bottle(Sketch(kind)),
        Item.Type.KeyCorvane => Key(Sketch(kind)),
        Item.Type.BitCorvane => Bit(Sketch(kind)),
        Item.Type.DriverBitCorvane => Screwdriver(Sketch(kind), withBit: true),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an item kind"),
    };

    /// <summary>How the close-up holds the model at first: tilted a little, so the first look already shows its depth.</summary>
    public static Quaternion CloseUpPose(Item.Type kind) => kind switch
    {
        Item.Type.ScissorsLeft => Tilt(-30, 15),
        Item.Type.ScissorsRight => Tilt(-30, -15),
        Item.Type.Scissors => Tilt(-30, 15),
        Item.Type.OysterKnife => Tilt(-25, 20, 30),
        Item.Type.TVRemoteCorvane => Tilt(-20, 25, -10),
        Item.Type.Binoculars => Tilt(-40, 20),
        Item.Type.Baal => Tilt(-15, 25, -25),
        Item.Type.DriverCorvane => Tilt(-20, 20, 35),
        Item.Type.SickleBrocken => Tilt(-20, 25),
        Item.Type.Sickle => Tilt(-20, 25),
        Item.Type.GlueCorvane => Tilt(-15, 30, 25),
        Item.Type.Spana => Tilt(-25, 15, 30),
        Item.Type.Hammer => Tilt(-15, 30, -15),
        Item.Type.Bottle => Tilt(-12, 0, 10),
        Item.Type.KeyCorvane => Tilt(-25, 20, 30),
        Item.Type.BitCorvane => Tilt(-20, 50, 25),
        Item.Type.DriverBitCorvane => Tilt(-20, 20, 35),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an item kind"),
    };

    private static ModelSketch Sketch(Item.Type kind) => new(kind.ToString());

    /// <summary>A turn about X (pitch), then about Y (yaw), then about Z (roll), in degrees.</summary>
    private static Quaternion Tilt(float pitch, float yaw, float roll = 0f) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rad(roll))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rad(yaw))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, Rad(pitch));

    private static float Rad(float degrees) => degrees * MathF.PI / 180f;

    private static Vector3 V(float x, float y, float z = 0f) => new(x, y, z);

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>One blade and one ring handle through a pivot; the right half is the left one mirrored, with a blue handle.</summary>
    private static ModelSketch ScissorHalf(ModelSketch s, bool mirrored, float z)
    {
        var m = mirrored ? -1f : 1f;
        var handle = mirrored ? Sky : Coral;
        var pivot = P(0f, 0.02f);
        var tip = P(0.17f * m, 0.24f);
        var taper = pivot + (tip - pivot) * 0.7f;
        s.Bar(pivot, taper, 0.062f, 0.012f, Steel, z);
        s.Point(new Vector3(taper, z), new Vector3(tip, z), 0.062f, Steel, 0.012f);
        s.Bar(pivot, P(-0.075f * m, -0.105f), 0.032f, 0.02f, handle, z);
        s.Ring(P(-0.125f * m, -0.17f), 0.064f, 0.028f, 0.022f, handle, z, segments: 16);
        s.Disc(new Vector3(pivot, z + 0.011f), 0.032f, 0.012f, SteelDark);
        return s;
    }

    private static Model Scissors(ModelSketch s)
    {
        ScissorHalf(s, mirrored: true, z: -0.008f);
        ScissorHalf(s, mirrored: false, z: 0.008f);
        return s.Model;
    }

    /// <summary>A fat wooden handle with rivets, a guard, and a short, broad, pointed blade.</summary>
    private static Model OysterKnife(ModelSketch s)
    {
        s.Rod(V(-0.24f, 0), V(0f, 0), 0.085f, Wood);
        s.Ball(V(-0.24f, 0), 0.0425f, WoodDark);
        s.Disc(V(-0.17f, 0, 0.042f), 0.022f, 0.006f, SteelLight);
        s.Disc(V(-0.07f, 0, 0.042f), 0.022f, 0.006f, SteelLight);
        s.Rod(V(0f, 0), V(0.018f, 0), 0.125f, SteelDark);
        s.Box(V(0.08f, 0), V(0.124f, 0.068f, 0.014f), Steel);
        s.Point(V(0.142f, 0), V(0.235f, 0), 0.068f, Steel, 0.014f);
        return s.Model;
    }

    /// <summary>A dark slab with a red power button, a blue ring pad and a grid of number keys.</summary>
    private static Model Remote(ModelSketch s)
    {
        const float face = 0.026f;
        s.Box(V(0, 0), V(0.15f, 0.46f, 0.045f), RemoteBody);
        s.Box(V(0, 0.232f), V(0.09f, 0.012f, 0.03f), Charcoal);
        s.Disc(V(0.04f, 0.19f, face), 0.032f, 0.01f, Cap);
        s.Disc(V(0, 0.085f, face), 0.09f, 0.01f, Sky);
        s.Disc(V(0, 0.085f, face + 0.005f), 0.034f, 0.01f, KeyGrey);
        for (var row = 0; row < 4; row++)
        {
            for (var col = -1; col <= 1; col++) s.Box(V(col * 0.042f, -0.03f - row * 0.05f, face), V(0.03f, 0.03f, 0.012f), KeyGrey);
        }
        return s.Model;
    }

    /// <summary>Two olive barrels on a hinge, big lenses at the bottom, eyepieces at the top.</summary>
    private static Model Binoculars(ModelSketch s)
    {
        foreach (var x in new[] { -0.11f, 0.11f })
        {
            s.Rod(V(x, -0.15f), V(x, 0.12f), 0.165f, Olive);
            s.Rod(V(x, -0.22f), V(x, -0.15f), 0.19f, Charcoal);
            s.Rod(V(x, -0.226f), V(x, -0.214f), 0.15f, Lens);
            s.Rod(V(x, 0.12f), V(x, 0.2f), 0.095f, Charcoal);
            s.Rod(V(x, 0.196f), V(x, 0.206f), 0.06f, Lens);
        }
        s.Box(V(0, 0.03f), V(0.12f, 0.1f, 0.06f), Charcoal);
        s.Rod(V(0, -0.06f), V(0, 0.15f), 0.055f, SteelDark);
        s.Rod(V(0, 0.11f), V(0, 0.15f), 0.075f, SteelDark);
        return s.Model;
    }

    /// <summary>A crowbar: a red bar curled into a claw at the top, with a bent chisel foot.</summary>
    private static Model Crowbar(ModelSketch s)
    {
        const float bar = 0.044f;
        var hookCentre = P(-0.065f, 0.13f);
        s.Rod(V(0, -0.2f), V(0, 0.13f), bar, CrowbarRed);
        s.Arc(hookCentre, 0.065f, 0f, 210f, 8, bar, 0.03f, bar, CrowbarRed);
        var end = ModelSketch.OnCircle(hookCentre, 0.065f, 210f);
        var onward = P(-MathF.Sin(210f * MathF.PI / 180f), MathF.Cos(210f * MathF.PI / 180f));
        s.Point(new Vector3(end, 0), new Vector3(end + onward * 0.055f, 0), 0.032f, SteelDark, 0.018f);
        s.Rod(V(0, -0.2f), V(0.035f, -0.25f), bar * 0.95f, CrowbarRed);
        s.Point(V(0.035f, -0.25f), V(0.06f, -0.29f), bar * 0.95f, SteelDark, 0.012f);
        return s.Model;
    }

    /// <summary>A bit screwdriver: banded grip, ferrule, shaft and hex socket; with the bit, a golden bit in the socket.</summary>
    private static Model Screwdriver(ModelSketch s, bool withBit)
    {
        s.Rod(V(-0.25f, 0), V(-0.07f, 0), 0.078f, Mint);
        s.Ball(V(-0.25f, 0), 0.039f, MintDark);
        foreach (var x in new[] { -0.2f, -0.16f, -0.12f }) s.Rod(V(x, 0), V(x + 0.012f, 0), 0.083f, MintDark);
        s.Rod(V(-0.07f, 0), V(-0.04f, 0), 0.046f, Steel);
        s.Rod(V(-0.04f, 0), V(0.17f, 0), 0.02f, Steel);
        s.Hex(V(0.17f, 0), V(0.21f, 0), 0.034f, SteelDark);
        if (withBit)
        {
            s.Hex(V(0.2f, 0), V(0.25f, 0), 0.022f, Gold);
            s.Point(V(0.25f, 0), V(0.285f, 0), 0.024f, Gold, 0.008f);
            s.Point(V(0.25f, 0), V(0.285f, 0), 0.008f, GoldDark, 0.024f);
        }
        else
        {
            s.Rod(V(0.209f, 0), V(0.212f, 0), 0.018f, Charcoal);
        }
        return s.Model;
    }

    /// <summary>A hooked blade on a wooden handle; broken, the blade hangs snapped off above a jagged stub.</summary>
    private static Model Sickle(ModelSketch s, bool broken)
    {
        const float handleX = -0.13f;
        s.Rod(V(handleX, -0.27f), V(handleX, -0.04f), 0.05f, Wood);
        s.Ball(V(handleX, -0.27f), 0.027f, WoodDark);
        s.Rod(V(handleX, -0.05f), V(handleX, 0f), 0.04f, SteelDark);
        var shift = broken ? P(0.06f, 0.06f) : Vector2.Zero;
        var turn = broken ? -12f : 0f;
        var centre = P(0.03f, 0.02f) + shift;
        const float radius = 0.16f;
        s.Arc(centre, radius, 180f + turn, -15f + turn, 10, 0.056f, 0.022f, 0.01f, Steel);
        s.Arc(centre, radius - 0.022f, 175f + turn, -5f + turn, 9, 0.012f, 0.008f, 0.012f, SteelLight);
        var end = ModelSketch.OnCircle(centre, radius, -15f + turn);
        var a = (-15f + turn) * MathF.PI / 180f;
        var onward = P(MathF.Sin(a), -MathF.Cos(a));
        s.Point(new Vector3(end, 0), new Vector3(end + onward * 0.05f, 0), 0.022f, Steel, 0.01f);
        if (broken)
        {
            var root = ModelSketch.OnCircle(centre, radius, 180f + turn);
            s.Point(new Vector3(root, 0), new Vector3(root + P(-0.01f, -0.045f), 0), 0.05f, SteelDark, 0.01f);
            s.Rod(V(handleX, 0f), V(handleX, 0.02f), 0.03f, SteelDark);
            s.Point(V(handleX, 0.02f), V(handleX + 0.012f, 0.05f), 0.028f, SteelDark, 0.01f);
        }
        else
        {
            s.Rod(V(handleX, -0.035f), V(handleX, -0.01f), 0.046f, LabelWhite);
        }
        return s.Model;
    }

    /// <summary>A squeeze tube: blue body with a white label, crimped end, shoulder, nozzle and red cap.</summary>
    private static Model Glue(ModelSketch s)
    {
        s.Rod(V(0, -0.17f), V(0, 0.12f), 0.14f, Tube);
        s.Rod(V(0, -0.08f), V(0, 0.06f), 0.145f, LabelWhite);
        s.Box(V(0, -0.18f), V(0.15f, 0.04f, 0.065f), Tube);
        s.Box(V(0, -0.215f), V(0.165f, 0.045f, 0.025f), SteelDark);
        s.Point(V(0, 0.12f), V(0, 0.19f), 0.14f, Tube);
        s.Rod(V(0, 0.16f), V(0, 0.22f), 0.04f, SteelLight);
        s.Rod(V(0, 0.215f), V(0, 0.29f), 0.065f, Cap);
        s.Point(V(0, 0.29f), V(0, 0.31f), 0.065f, Cap);
        return s.Model;
    }

    /// <summary>A combination spanner: open jaw at one end, closed ring at the other.</summary>
    private static Model Spanner(ModelSketch s)
    {
        s.Bar(P(-0.17f, 0), P(0.17f, 0), 0.05f, 0.018f, Wrench);
        s.Bar(P(-0.12f, 0), P(0.12f, 0), 0.016f, 0.024f, SteelLight);
        s.Arc(P(0.22f, 0), 0.055f, 40f, 320f, 10, 0.042f, 0.042f, 0.02f, Wrench);
        s.Ring(P(-0.22f, 0), 0.052f, 0.04f, 0.02f, Wrench, segments: 14);
        return s.Model;
    }

    /// <summary>A claw hammer: wooden handle, dark head, round striking face, curved claw.</summary>
    private static Model Hammer(ModelSketch s)
    {
        s.Rod(V(0, -0.25f), V(0, 0.15f), 0.045f, Wood);
        s.Rod(V(0, -0.25f), V(0, -0.17f), 0.052f, WoodDark);
        s.Box(V(-0.01f, 0.17f), V(0.18f, 0.065f, 0.06f), Charcoal);
        s.Rod(V(-0.16f, 0.17f), V(-0.1f, 0.17f), 0.075f, SteelDark);
        foreach (var z in new[] { -0.016f, 0.016f }) s.Arc(P(0.08f, 0.07f), 0.1f, 90f, 20f, 5, 0.05f, 0.018f, 0.018f, Charcoal, z);
        return s.Model;
    }

    /// <summary>A green glass bottle with a cork and a cream label.</summary>
    private static Model Bottle(ModelSketch s)
    {
        s.Rod(V(0, -0.22f), V(0, 0.06f), 0.15f, Glass);
        s.Ball(V(0, 0.06f), 0.075f, Glass);
        s.Rod(V(0, 0.06f), V(0, 0.2f), 0.05f, Glass);
        s.Rod(V(0, 0.19f), V(0, 0.205f), 0.06f, Glass);
        s.Rod(V(0, 0.2f), V(0, 0.237f), 0.044f, Cork);
        s.Rod(V(0, -0.14f), V(0, -0.02f), 0.154f, Cream);
        s.Box(V(-0.04f, -0.06f, 0.063f), V(0.012f, 0.22f, 0.006f), GlassLight);
        return s.Model;
    }

    /// <summary>A key: violet ring bow, steel collar and shank, three teeth.</summary>
    private static Model Key(ModelSketch s)
    {
        s.Ring(P(-0.15f, 0), 0.068f, 0.046f, 0.026f, Violet, segments: 14);
        s.Bar(P(-0.085f, 0), P(-0.045f, 0), 0.05f, 0.022f, SteelDark);
        s.Rod(V(-0.05f, 0), V(0.2f, 0), 0.028f, Steel);
        s.Point(V(0.2f, 0), V(0.225f, 0), 0.028f, Steel);
        s.Bar(P(0.1f, -0.01f), P(0.1f, -0.06f), 0.028f, 0.018f, Steel);
        s.Bar(P(0.155f, -0.01f), P(0.155f, -0.05f), 0.028f, 0.018f, Steel);
        s.Bar(P(0.19f, -0.01f), P(0.19f, -0.066f), 0.022f, 0.018f, Steel);
        return s.Model;
    }

    /// <summary>A golden hex bit with a groove and a cross tip, shown large so its shape reads.</summary>
    private static Model Bit(ModelSketch s)
    {
        const float across = 0.1f;
        s.Hex(V(-0.24f, 0), V(-0.11f, 0), across, Gold);
        s.Rod(V(-0.11f, 0), V(-0.085f, 0), 0.078f, GoldDark);
        s.Hex(V(-0.085f, 0), V(0.1f, 0), across, Gold);
        s.Point(V(0.1f, 0), V(0.24f, 0), across, Gold, 0.028f);
        s.Point(V(0.1f, 0), V(0.24f, 0), 0.028f, GoldDark, across);
        return s.Model;
    }
}
