namespace Ropebreaker.Platform;

/// <summary>Shows modal alerts over the game. Handlers run on the main thread.</summary>
public interface IAlertDialog
{
    /// <summary>Shows <paramref name="alert"/> until a button is pressed or it is dismissed.</summary>
    void Show(Alert alert);
}
