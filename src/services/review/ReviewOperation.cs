namespace Menagerie.Services;

/// <summary>A step of the review flow, to be polled until it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewError Error { get; private set; }

    public ReviewInfo Result { get; private set; }

    public void Finish(ReviewError error, ReviewInfo result = default) => (Error, Result, IsDone) = (error, result, true);
}
