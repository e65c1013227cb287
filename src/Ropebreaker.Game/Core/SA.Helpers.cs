using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

public sealed partial class SA
{
    public static int GetLevel() => SaveData!.level;

    /// <summary>Hue, saturation and value in [0, 1]; results are not clamped.</summary>
    public static Color HSVToRGB(float h, float s, float v, float alpha)
    {
        var sector = (h - MathF.Floor(h)) * 6f;
        var index = (int)MathF.Floor(sector) % 6;
        var f = sector - MathF.Floor(sector);
        var p = v * (1f - s);
        var q = v * (1f - (s * f));
        var t = v * (1f - (s * (1f - f)));
        return index switch
        {
            0 => new Color(v, t, p, alpha),
            1 => new Color(q, v, p, alpha),
            2 => new Color(p, v, t, alpha),
            3 => new Color(p, q, v, alpha),
            4 => new Color(t, p, v, alpha),
            _ => new Color(v, p, q, alpha),
        };
    }

    /// <summary>Hue in degrees; saturation, value and alpha in percent.</summary>
    public static Color HSVToRGB360(float h, float s, float v, float alpha) =>
        HSVToRGB(h / 360f, s / 100f, v / 100f, alpha / 100f);

    /// <summary>The names from the root down to <paramref name="current"/>, joined by "/".</summary>
    public static string GetHierachyPath(SceneObject current)
    {
        var names = new List<string>();
        for (var t = current.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.SceneObject.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}
