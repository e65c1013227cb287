using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// Records every alert shown and lets a test answer the one on top, as a player would: a button runs its handler,
/// the alert closes, then its dismissal handler runs.
/// </summary>
public sealed class RecordingAlertDialog : IAlertDialog
{
    private readonly List<Alert> shown = [];
    private readonly List<Alert> open = [];

    /// <summary>Every alert shown, in order, also those shown again.</summary>
    public IReadOnlyList<Alert> Shown => shown;

    /// <summary>The alert on top, or null when none is open.</summary>
    public Alert? Current => open.Count > 0 ? open[^1] : null;

    public void Show(Alert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        shown.Add(alert);
        open.Add(alert);
    }

    public void PressPositive() => Press(Top().Positive);

    public void PressNeutral() => Press(Top().Neutral);

    /// <summary>Closes the alert on top without a button.</summary>
    public void Dismiss() => Close(Top());

    private void Press(AlertButton? button)
    {
        var alert = Top();
        if (button is null)
        {
            throw new InvalidOperationException($"The alert \"{alert.Title}\" has no such button.");
        }

        button.Pressed?.Invoke();
        Close(alert);
    }

    private void Close(Alert alert)
    {
        open.Remove(alert);
        alert.Dismissed?.Invoke();
    }

    private Alert Top() => Current ?? throw new InvalidOperationException("No alert is open.");
}
