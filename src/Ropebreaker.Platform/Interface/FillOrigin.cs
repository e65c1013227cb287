namespace Ropebreaker.Platform;

/// <summary>Which side a fill grows from; see <see cref="FillMethod"/> for what each means.</summary>
public enum FillOrigin
{
    Start,
    End,
}
