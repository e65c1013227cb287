namespace Ropebreaker.Platform;

/// <summary>
/// Modal alerts drawn by the game's own interface: a dimmed screen that takes every press, a panel with the title,
/// the message and the buttons, on top of every other canvas. Escape closes the newest alert without a button.
/// The panel survives scene loads until it is answered.
/// </summary>
/// <param name="engine">The engine whose interface shows the alerts.</param>
public sealed class DesktopAlertDialog(Engine engine) : IAlertDialog
{
    public void Show(Alert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        AlertPanel.Open(engine, alert);
    }
}
