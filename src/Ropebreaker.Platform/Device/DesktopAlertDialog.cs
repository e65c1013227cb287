namespace Ropebreaker.Platform;

/// <summary>
/// Modal alerts drawn by the game's own interface: a dimmed screen that takes every press, a panel with the title,
/// the message and the buttons, on top of every other canvas. Escape closes the newest alert without a button.
/// The panel survives scene loads until it is answered.
/// </summary>
public sealed class DesktopAlertDialog : IAlertDialog
{
    public void Show(Alert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        AlertPanel.Open(alert);
    }
}
