namespace Tumbletop.Platform;

/// <summary>The review service of a device without a store: every call reports an error.</summary>
public sealed class NoReviewService : IReviewService
{
    public Task<ReviewTicket?> RequestAsync() => Task.FromResult<ReviewTicket?>(null);

    public Task<bool> LaunchAsync(ReviewTicket ticket) => Task.FromResult(false);
}
