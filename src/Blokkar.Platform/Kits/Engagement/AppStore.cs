namespace Blokkar.Platform;

public enum ReviewError { None, NoStore }

/// <summary>The store's answer to a request for a review flow; without an error, it is what launches the flow.</summary>
public sealed record ReviewInfo(ReviewError Error);

public enum UpdateAvailability { UpdateNotAvailable, UpdateAvailable }

public sealed record UpdateInfo(bool Succeeded, UpdateAvailability Availability);

/// <summary>The review and update services of the store that the game came from.</summary>
public interface IAppStore
{
    Task<ReviewInfo> RequestReview();

    Task LaunchReview(ReviewInfo info);

    Task<UpdateInfo> GetUpdateInfo();

    Task StartImmediateUpdate(UpdateInfo info);
}

/// <summary>The store. Unless the host supplies one there is none, and the answers say so.</summary>
public static class AppStore
{
    sealed class State
    {
        public IAppStore Service = new NoStore();
    }

    public static IAppStore Service { get => Engine.State<State>().Service; set => Engine.State<State>().Service = value; }

    sealed class NoStore : IAppStore
    {
        public Task<ReviewInfo> RequestReview() => Task.FromResult(new ReviewInfo(ReviewError.NoStore));

        public Task LaunchReview(ReviewInfo info) => Refusal();

        public Task<UpdateInfo> GetUpdateInfo() => Task.FromResult(new UpdateInfo(true, UpdateAvailability.UpdateNotAvailable));

        public Task StartImmediateUpdate(UpdateInfo info) => Refusal();

        static Task Refusal() => Task.FromException(new NotSupportedException("There is no store."));
    }
}
