namespace Quillo.Engine;

/// <summary>A store's rating sheet, shown in two steps: ask for a ticket, then launch with it.</summary>
public interface IReviewService
{
    Task<(ReviewError Error, object? Ticket)> RequestAsync();

    Task<ReviewError> LaunchAsync(object? ticket);
}
