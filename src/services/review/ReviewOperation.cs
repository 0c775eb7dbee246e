namespace Menagerie.Services;

/// <summary>A step of the review flow, to be polled until it is done. Any thread may poll it.</summary>
public sealed class ReviewOperation
{
    private volatile bool isDone;

    /// <summary>Once true, <see cref="Error"/> and <see cref="Result"/> hold their final values.</summary>
    public bool IsDone => isDone;

    public ReviewError Error { get; private set; }

    public ReviewInfo Result { get; private set; }

    public void Finish(ReviewError error, ReviewInfo result = default)
    {
        (Error, Result) = (error, result);
        isDone = true;
    }
}
