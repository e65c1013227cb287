using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// A sample settings component: records the screen's scale factors against a 720 x 1280 layout once per run of
/// the application, and keeps a few example values by name.
/// </summary>
public sealed class SettingsScript : Component
{
    private const float LayoutWidth = 720f;
    private const float LayoutHeight = 1280f;

    public static SettingsScript instance = null!;
    public static float sens = 0.01f;

    /// <summary>Layout width over the screen width in pixels.</summary>
    public static float mulX;

    /// <summary>Layout height over the screen height in pixels.</summary>
    public static float mulY;

    private static bool once;

    public int exampleInt = 1;
    public float exampleFloat = 2.3f;
    public string exampleString = "testString";

    private readonly Dictionary<string, object> values = [];

    public void SetSensivity()
    {
        if (once)
        {
            return;
        }

        mulX = LayoutWidth / Screen.Width;
        mulY = LayoutHeight / Screen.Height;
        once = true;
    }

    public void AddValues()
    {
        values.Clear();
        values.Add("exampleInt", exampleInt);
        values.Add("exampleFloat", exampleFloat);
        values.Add("exampleString", exampleString);
    }

    protected override void OnCreate()
    {
        instance = this;
        SetSensivity();
    }
}
