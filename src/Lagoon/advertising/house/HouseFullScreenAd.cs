using Lagoon.Engine;

namespace Lagoon.Advertising.House;

/// <summary>
/// What interstitial, rewarded and app-open house advertisements share: one load per object, one show
/// per load, an age limit, and one full-screen advertisement on screen at a time.
/// </summary>
internal abstract class HouseFullScreenAd
{
    private enum Stage
    {
        New,
        Loading,
        Loaded,
        Failed,
        Showing,
        Done,
    }

    private static readonly AdError NotReady = new("The advertisement has not loaded.");
    private static readonly AdError AlreadyShown = new("The advertisement has already been shown.");
    private static readonly AdError Expired = new("The advertisement expired before it was shown.");
    private static readonly AdError Busy = new("Another advertisement is already on screen.");

    private readonly TimeSpan lifetime;
    private Stage stage;
    private DateTime loadedUtc;
    private SceneObject? view;

    protected HouseFullScreenAd(HouseAdService service, TimeSpan lifetime)
    {
        Service = service;
        this.lifetime = lifetime;
    }

    protected HouseAdService Service { get; }

    /// <summary>The advertisement this load brought; set once it has loaded.</summary>
    protected HouseAdCreative? Creative { get; private set; }

    /// <summary>An expired advertisement is not loaded: the game then goes on without it instead of asking for a show that must fail.</summary>
    public bool IsLoaded() => stage == Stage.Loaded && !HasExpired;

    private bool HasExpired => Service.World.Clock.UtcNow - loadedUtc >= lifetime;

    /// <summary>Starts the load unless one is running or has succeeded; <paramref name="finished"/> runs once.</summary>
    protected void StartLoad(Action<AdError?> finished)
    {
        if (stage != Stage.New && stage != Stage.Failed) return;
        stage = Stage.Loading;
        Service.LoadLater(error =>
        {
            // A released advertisement reports nothing more.
            if (stage != Stage.Loading) return;
            if (error == null)
            {
                stage = Stage.Loaded;
                loadedUtc = Service.World.Clock.UtcNow;
                Creative = Service.NextCreative();
            }
            else stage = Stage.Failed;
            finished(error);
        });
    }

    /// <summary>Why the advertisement cannot go on screen now, or null when it can.</summary>
    protected AdError? ShowProblem() => stage switch
    {
        Stage.Loaded when HasExpired => Expired,
        Stage.Loaded when Service.FullScreenShowing => Busy,
        Stage.Loaded => null,
        Stage.Showing or Stage.Done => AlreadyShown,
        _ => NotReady,
    };

    protected void PutUp(SceneObject shownView)
    {
        view = shownView;
        stage = Stage.Showing;
        Service.FullScreenShowing = true;
    }

    /// <summary>Takes the advertisement off screen; false when it was not on screen.</summary>
    protected bool TakeDown()
    {
        if (stage != Stage.Showing) return false;
        stage = Stage.Done;
        if (view != null) Service.World.Destroy(view);
        view = null;
        Service.FullScreenShowing = false;
        return true;
    }

    protected void Release()
    {
        TakeDown();
        stage = Stage.Done;
    }
}

internal sealed class HouseInterstitialAd : HouseFullScreenAd, IInterstitialAd
{
    public HouseInterstitialAd(HouseAdService service) : base(service, HouseAdService.InterstitialLifetime) { }

    public event EventHandler? Loaded;
    public event EventHandler<AdError>? FailedToLoad;
    public event EventHandler? Opening;
    public event EventHandler? Closed;
    public event EventHandler<AdError>? FailedToShow;

    public void Load() => StartLoad(error =>
    {
        if (error == null) Loaded?.Invoke(this, EventArgs.Empty);
        else FailedToLoad?.Invoke(this, error);
    });

    public void Show()
    {
        var problem = ShowProblem();
        if (problem != null)
        {
            FailedToShow?.Invoke(this, problem);
            return;
        }
        PutUp(HouseAdViews.FullScreen(Service, Creative!, "HouseAd Interstitial", ScreenOrientation.Landscape, Close).View);
        // Reported as the view comes up, inside Show, so a second request in the same frame already sees it on screen.
        Opening?.Invoke(this, EventArgs.Empty);
    }

    public void Destroy() => Release();

    private void Close()
    {
        if (TakeDown()) Closed?.Invoke(this, EventArgs.Empty);
    }
}

internal sealed class HouseRewardedAd : HouseFullScreenAd, IRewardedAd
{
    private static readonly Reward Hint = new("Hint", 1);

    public HouseRewardedAd(HouseAdService service) : base(service, HouseAdService.InterstitialLifetime) { }

    public event EventHandler<Reward>? UserEarnedReward;
    public event EventHandler? Closed;
    public event EventHandler<AdError>? FailedToShow;

    public void Load() => StartLoad(_ => { });

    public void Show()
    {
        var problem = ShowProblem();
        if (problem != null)
        {
            FailedToShow?.Invoke(this, problem);
            return;
        }
        var shown = HouseAdViews.FullScreen(Service, Creative!, "HouseAd Rewarded", ScreenOrientation.Landscape, Close, withCountdown: true);
        PutUp(shown.View);
        // The countdown belongs to the view: closing the advertisement early stops it, and no reward follows.
        shown.View.GetComponent<HouseAdView>()!.StartSequence(Countdown(shown.Countdown!), "reward countdown");
    }

    private IEnumerator<Wait> Countdown(Text label)
    {
        for (var left = (int)HouseAdService.RewardSeconds; left > 0; left--)
        {
            label.Value = $"Reward in {left} s";
            yield return Wait.Seconds(1);
        }
        label.Value = "Reward earned - close to continue";
        UserEarnedReward?.Invoke(this, Hint);
    }

    private void Close()
    {
        if (TakeDown()) Closed?.Invoke(this, EventArgs.Empty);
    }
}

internal sealed class HouseAppOpenAd : HouseFullScreenAd, IAppOpenAd
{
    /// <summary>House advertisements earn nothing; the paid notification says so.</summary>
    private static readonly AdValue Unpaid = new("USD", 0);

    private readonly ScreenOrientation orientation;

    public HouseAppOpenAd(HouseAdService service, ScreenOrientation orientation) : base(service, HouseAdService.AppOpenLifetime) =>
        this.orientation = orientation;

    public event EventHandler? Dismissed;
    public event EventHandler<AdError>? FailedToPresent;
    public event EventHandler? Presented;
    public event EventHandler? ImpressionRecorded;
    public event EventHandler<AdValue>? Paid;

    public void Load(Action<IAppOpenAd?, AdError?> completion) => StartLoad(error => completion(error == null ? this : null, error));

    public void Show()
    {
        var problem = ShowProblem();
        if (problem != null)
        {
            FailedToPresent?.Invoke(this, problem);
            return;
        }
        PutUp(HouseAdViews.FullScreen(Service, Creative!, "HouseAd AppOpen", orientation, Close, closeCaption: "Continue to the game >").View);
        Presented?.Invoke(this, EventArgs.Empty);
        Service.World.Post(() =>
        {
            ImpressionRecorded?.Invoke(this, EventArgs.Empty);
            Paid?.Invoke(this, Unpaid);
        });
    }

    private void Close()
    {
        if (TakeDown()) Dismissed?.Invoke(this, EventArgs.Empty);
    }
}
