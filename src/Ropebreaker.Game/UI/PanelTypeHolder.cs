using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>Marks its object as a panel of the given type.</summary>
public sealed class PanelTypeHolder : Component
{
    public PanelType panelType = PanelType.menu;
}
