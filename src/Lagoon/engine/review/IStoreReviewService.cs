namespace Lagoon.Engine.Review;

/// <summary>The store's in-app review flow: ask for it, then launch it with what the request returned.</summary>
public interface IStoreReviewService
{
    /// <summary>A new client, usable at once.</summary>
    IReviewClient CreateClient();
}

public interface IReviewClient
{
    /// <summary>Completes on a later frame, with <see cref="ReviewErrorCode.NoError"/> and the review information, or a failure.</summary>
    ReviewOperation<ReviewInfo> RequestReviewFlow();

    /// <summary>Completes when the flow is over, whether or not the store showed anything.</summary>
    ReviewOperation<ReviewLaunch> LaunchReviewFlow(ReviewInfo info);
}

public enum ReviewErrorCode
{
    NoError,

    /// <summary>The store page cannot be reached from this machine.</summary>
    StoreUnavailable,

    /// <summary>The review information was not made by this service or was already used.</summary>
    InvalidRequest,
}

/// <summary>What the launch of a review flow came to; games are not expected to act on it.</summary>
public enum ReviewLaunch
{
    /// <summary>The store had asked recently, so it showed nothing this time.</summary>
    NotShown,
    Rated,
    Declined,
}

/// <summary>A token from a successful request, good for one launch.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo(object issuer) => Issuer = issuer;

    internal object Issuer { get; }
    internal bool Used { get; set; }
}

/// <summary>A pending review operation, polled once per frame until <see cref="IsDone"/>.</summary>
public sealed class ReviewOperation<T>
{
    private T? result;

    public bool IsDone { get; private set; }
    public ReviewErrorCode Error { get; private set; }

    /// <summary>The result of an operation that completed without error.</summary>
    public T GetResult() => IsDone && Error == ReviewErrorCode.NoError
        ? result!
        : throw new InvalidOperationException(IsDone ? $"The review operation failed ({Error})." : "The review operation has not completed.");

    internal void Complete(ReviewErrorCode error, T? value = default)
    {
        if (IsDone) return;
        IsDone = true;
        Error = error;
        result = value;
    }
}
