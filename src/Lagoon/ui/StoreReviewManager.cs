using System.Diagnostics.CodeAnalysis;
using Lagoon.Engine;
using Lagoon.Engine.Review;

namespace Lagoon.UI;

/// <summary>
/// Asks the store for a rating when its scene starts and whenever <see cref="RequestReview"/> is called.
/// It outlives scene changes. The store decides whether anything shows, so asking often is harmless.
/// </summary>
public sealed class StoreReviewManager : Component
{
    /// <summary>
    /// The current world's live manager, found in the loaded scenes or made when there is none. Making one
    /// cannot fail in our engine, so there is always a manager to return.
    /// </summary>
    public static StoreReviewManager Instance
    {
        get
        {
            var world = World.Current!;
            var registered = world.AccessPoints.Get<StoreReviewManager>();
            if (IsLive(registered)) return registered;
            StoreReviewManager? found = null;
            foreach (var manager in world.FindComponents<StoreReviewManager>())
            {
                if (manager.SceneObject.ActiveInHierarchy)
                {
                    found = manager;
                    break;
                }
            }
            found ??= world.CreateObject(nameof(StoreReviewManager)).AddComponent<StoreReviewManager>();
            world.AccessPoints.Register(found);
            return found;
        }
    }

    protected internal override void OnCreate() => World.KeepAcrossLoads(SceneObject);

    protected internal override void OnStart() => RequestReview();

    public void RequestReview() => StartSequence(Review(), "store review");

    private IEnumerator<Wait> Review()
    {
        var service = World.Services.TryGet<IStoreReviewService>();
        if (service == null) yield break;
        var client = service.CreateClient();
        var request = client.RequestReviewFlow();
        while (!request.IsDone) yield return Wait.NextFrame;
        if (request.Error != ReviewErrorCode.NoError) yield break;
        var info = request.GetResult();
        var launch = client.LaunchReviewFlow(info);
        while (!launch.IsDone) yield return Wait.NextFrame;
    }

    private static bool IsLive([NotNullWhen(true)] StoreReviewManager? manager) => manager != null && !manager.SceneObject.IsDestroyed;
}
