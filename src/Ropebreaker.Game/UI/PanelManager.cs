using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Finds the panels under its own top-level object once, at start, and switches them by type. The operations
/// without parameters are bound to the scene's buttons.
/// </summary>
public sealed class PanelManager : Component
{
    public static PanelManager manager = null!;

    /// <summary>Every panel in hierarchy order; the first of a type is the one that is switched.</summary>
    public List<PanelTypeHolder> allPanels = [];

    public void InitGameScenePanels()
    {
        manager.GetAllPanels();
        manager.MenuPanel();

        // A level the game manager started from its own start, before this one, found no panels to switch; without
        // its game panel the player could neither steer nor leave it.
        if (SA.IsGame)
        {
            manager.GamePanel();
        }
    }

    public void GetAllPanels() =>
        allPanels = Transform.Root.SceneObject.GetComponentsInChildren<PanelTypeHolder>(includeInactive: true);

    public void DisableAll()
    {
        foreach (var panel in allPanels)
        {
            panel.SceneObject.SetActive(false);
        }
    }

    public void Activate(PanelType panelType, bool activate)
    {
        foreach (var panel in allPanels)
        {
            if (panel.panelType == panelType)
            {
                panel.SceneObject.SetActive(activate);
                return;
            }
        }

        Log.Warning("SA: Panel not found: " + panelType);
    }

    public void MenuPanel()
    {
        DisableAll();
        Activate(PanelType.menu, true);
        Activate(PanelType.level, true);
        Activate(PanelType.coins, true);
    }

    public void GamePanel()
    {
        Activate(PanelType.menu, false);
        Activate(PanelType.game, true);
    }

    public void WinPanel() => EndPanel(PanelType.win);

    public void LosePanel() => EndPanel(PanelType.lose);

    public void SettingsPanel()
    {
        DisableAll();
        Activate(PanelType.settings, true);
    }

    public void DevPanel()
    {
        DisableAll();
        Activate(PanelType.dev, true);
    }

    public void NextScene() => SA.ReloadScene(1);

    public void StartGame() => SA.StartGame(true);

    public void ReloadScene()
    {
        SA.IsGame = false;
        SA.ReloadScene(1);
    }

    protected override void OnCreate() => manager = this;

    protected override void OnStart() => InitGameScenePanels();

    private void EndPanel(PanelType result)
    {
        Activate(PanelType.game, false);
        Activate(PanelType.level, false);
        Activate(result, true);
    }
}
