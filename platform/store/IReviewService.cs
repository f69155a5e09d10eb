namespace Tumbletop.Platform;

/// <summary>The store's in-app review service.</summary>
public interface IReviewService
{
    /// <summary>Asks for leave to show the rating dialog; null when the service reports an error.</summary>
    Task<ReviewTicket?> RequestAsync();

    /// <summary>Lets the store show its dialog, if it sees fit; false when the service reports an error.</summary>
    Task<bool> LaunchAsync(ReviewTicket ticket);
}

/// <summary>The store's leave for one launch of its rating dialog.</summary>
public sealed record ReviewTicket(string Id);
