using System.Numerics;
using Lagoon.Engine;
using Lagoon.UI;
using Lagoon.View;

namespace Lagoon.Scenes.Clear;

/// <summary>
/// The clear screen's celebration, on the engine's clock: the sea-plane leaves the jetty, taxis out over the
/// lagoon, lifts off and climbs away out of the picture; then the words fade in; then, with the celebration
/// over, the store is asked for a rating (unless the player is already on the way to the title). The plane
/// is put away before the words show, so it never covers them.
/// </summary>
public sealed class SeaPlaneTakeOff : Component
{
    /// <summary>When the plane has left the picture and the words start to fade in.</summary>
    public const float WordsAt = 7.6f;

    public const float WordsFadeSeconds = 0.8f;

    /// <summary>When the review is asked for: a moment after the words are in.</summary>
    public const float ReviewAt = WordsAt + WordsFadeSeconds + 0.6f;

    /// <summary>The flight: seconds, where the plane is, its heading (degrees, 90 faces east) and its nose-up pitch.</summary>
    private static readonly (float At, Vector3 Position, float Yaw, float Pitch)[] Keys =
    {
        (0f, new Vector3(13.2f, -0.3f, 44.5f), 90f, 0f),
        (1.2f, new Vector3(14.6f, -0.3f, 44.6f), 90f, 0f),
        (3.2f, new Vector3(23.5f, -0.3f, 44.2f), 92f, 2f),
        (4.4f, new Vector3(32f, 0.5f, 43.2f), 96f, 9f),
        (5.6f, new Vector3(41f, 3f, 40.5f), 108f, 13f),
        (6.8f, new Vector3(52f, 6.5f, 35f), 120f, 12f),
        (WordsAt, new Vector3(68f, 10f, 27f), 128f, 10f),
    };

    private const float MaxStep = 0.1f;

    internal SceneObject? plane;
    internal CanvasGroup? words;

    private float elapsed;
    private bool reviewAsked;

    protected internal override void OnStart()
    {
        if (words != null) words.Alpha = 0f;
        Pose(0f);
    }

    protected internal override void OnFrame()
    {
        if (reviewAsked) return;
        // A long first frame (the resort is built while the scene loads) must not skip the take-off.
        elapsed += MathF.Min(World.Clock.DeltaTime, MaxStep);
        if (elapsed < WordsAt) Pose(elapsed);
        else if (plane is { ActiveSelf: true }) plane.SetActive(false);
        if (words != null) words.Alpha = Math.Clamp((elapsed - WordsAt) / WordsFadeSeconds, 0f, 1f);
        // A player already on the way back to the title is not stopped by a dialog: the scene goes, and this with it.
        if (elapsed < ReviewAt || FadeIOManager.instance?.canvasGroup is { Alpha: > 0f }) return;
        reviewAsked = true;
        // The manager asks for a review when it starts, so it is made only now that the celebration is over.
        World.CreateObject(nameof(StoreReviewManager)).AddComponent<StoreReviewManager>();
    }

    /// <summary>Where the plane is <paramref name="seconds"/> into the flight, eased between the keys.</summary>
    public static (Vector3 Position, Quaternion Rotation) PoseAt(float seconds)
    {
        var last = Keys.Length - 1;
        var i = 0;
        while (i < last - 1 && seconds >= Keys[i + 1].At) i++;
        var a = Keys[i];
        var b = Keys[i + 1];
        var t = Math.Clamp((seconds - a.At) / (b.At - a.At), 0f, 1f);
        var before = Keys[Math.Max(i - 1, 0)].Position;
        var after = Keys[Math.Min(i + 2, last)].Position;
        var position = CatmullRom(before, a.Position, b.Position, after, t);
        // The curve may swing a little below its keys; the floats stay on the water.
        position.Y = MathF.Max(position.Y, Keys[0].Position.Y);
        var yaw = float.Lerp(a.Yaw, b.Yaw, t) * MathF.PI / 180f;
        var pitch = float.Lerp(a.Pitch, b.Pitch, t) * MathF.PI / 180f;
        return (position, Quaternion.CreateFromYawPitchRoll(yaw, -pitch, 0f));
    }

    private void Pose(float seconds)
    {
        if (plane == null) return;
        var (position, rotation) = PoseAt(seconds);
        plane.Transform.Position = position;
        plane.Transform.Rotation = rotation;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
