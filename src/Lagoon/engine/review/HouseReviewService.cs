using System.Globalization;

namespace Lagoon.Engine.Review;

/// <param name="GameName">Named in the dialog's question.</param>
/// <param name="ReviewPage">The web page where the game is rated.</param>
/// <param name="QuotaDays">The dialog shows at most once in this many days.</param>
/// <param name="SortOrder">The canvas order the dialog is drawn at.</param>
public sealed record HouseReviewOptions(string GameName, string ReviewPage, int QuotaDays, int SortOrder);

/// <summary>
/// Our own review service for the desktop: the "store" is the game's page on our site. A launched flow
/// shows a small dialog that opens the page or closes. Like the phone stores it keeps its own quota, in
/// the settings store, so a game may ask at every scene start without nagging the player.
/// </summary>
public sealed class HouseReviewService : IStoreReviewService
{
    public const string LastPromptKey = "STORE_REVIEW_LAST_PROMPT";

    private readonly HouseReviewOptions options;
    private SceneObject? dialog;

    public HouseReviewService(World world, HouseReviewOptions options)
    {
        if (options.QuotaDays < 0) throw new ArgumentOutOfRangeException(nameof(options), "The review quota cannot be negative.");
        World = world;
        this.options = options;
    }

    public World World { get; }

    public IReviewClient CreateClient() => new Client(this);

    /// <summary>The page can only be reached with a web address and something to open it.</summary>
    private bool StoreReachable => ExternalAddress.IsWebAddress(options.ReviewPage) && World.Services.TryGet<IUrlOpener>() != null;

    private void Request(ReviewOperation<ReviewInfo> operation)
    {
        var error = StoreReachable ? ReviewErrorCode.NoError : ReviewErrorCode.StoreUnavailable;
        World.Post(() => operation.Complete(error, error == ReviewErrorCode.NoError ? new ReviewInfo(this) : null));
    }

    private void Launch(ReviewInfo info, ReviewOperation<ReviewLaunch> operation)
    {
        if (info.Issuer != this || info.Used)
        {
            World.Post(() => operation.Complete(ReviewErrorCode.InvalidRequest));
            return;
        }
        info.Used = true;
        // One dialog at a time; a second flow, like one inside the quota, ends without showing anything.
        if (!QuotaAllows() || (dialog != null && !dialog.IsDestroyed))
        {
            World.Post(() => operation.Complete(ReviewErrorCode.NoError, ReviewLaunch.NotShown));
            return;
        }
        World.Settings.SetString(LastPromptKey, World.Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture));
        dialog = ReviewDialog.Build(World, options, outcome =>
        {
            if (dialog != null) World.Destroy(dialog);
            dialog = null;
            if (outcome == ReviewLaunch.Rated) ExternalAddress.Open(World, options.ReviewPage);
            operation.Complete(ReviewErrorCode.NoError, outcome);
        });
    }

    private bool QuotaAllows()
    {
        var stored = World.Settings.GetString(LastPromptKey);
        if (stored == null) return true;
        var now = World.Clock.UtcNow;
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last)
            || last.Kind != DateTimeKind.Utc || last > now)
        {
            // A value we cannot trust must not silence the dialog for ever; it is replaced when the dialog shows.
            World.Log.Error($"The last review prompt time \"{stored}\" is unreadable or in the future; the quota starts again.");
            return true;
        }
        return now - last >= TimeSpan.FromDays(options.QuotaDays);
    }

    private sealed class Client : IReviewClient
    {
        private readonly HouseReviewService service;

        public Client(HouseReviewService service) => this.service = service;

        public ReviewOperation<ReviewInfo> RequestReviewFlow()
        {
            var operation = new ReviewOperation<ReviewInfo>();
            service.Request(operation);
            return operation;
        }

        public ReviewOperation<ReviewLaunch> LaunchReviewFlow(ReviewInfo info)
        {
            var operation = new ReviewOperation<ReviewLaunch>();
            service.Launch(info, operation);
            return operation;
        }
    }
}
