using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// Floating texts that pop up at a point, rise and scale along the authored curves, and vanish. A fixed pool made
/// at start is handed out in turn: a text whose turn comes again restarts at its new place, even mid-flight.
/// </summary>
public sealed partial class DamageIndicator : Component
{
    public static DamageIndicator? scr;

    /// <summary>Pool size.</summary>
    public uint count = 10;

    /// <summary>One floating text; it must carry a <see cref="DamageTextScript"/>.</summary>
    public Template prefText = null!;

    /// <summary>Curve time per second.</summary>
    public float speed;

    /// <summary>Height of a text above its start point over curve time.</summary>
    public Curve moveCurve = new();

    /// <summary>Uniform scale of a text over curve time.</summary>
    public Curve scaleCurve = new();

    public DamageTextScript[] damageTexts = [];

    /// <summary>Texts shown so far.</summary>
    public int index;

    /// <summary>Searched in order; the first row of a type wins.</summary>
    public ColorClass[] colors = [];

    /// <summary>Builds the pool: each text a child of this object, initialised and hidden.</summary>
    public void SpawnIndicators()
    {
        damageTexts = new DamageTextScript[count];
        for (var slot = 0; slot < damageTexts.Length; slot++)
        {
            var text = prefText.Instantiate();
            damageTexts[slot] = text.GetComponent<DamageTextScript>()!;
            text.Transform.SetParent(Transform, keepWorld: false);
            damageTexts[slot].Init();
            text.SetActive(false);
        }
    }

    /// <summary>
    /// Shows <paramref name="txt"/> at <paramref name="position"/>: screen pixels on a screen canvas, a world point on
    /// a world canvas. An empty pool shows nothing, and a colour without a row shows in white (both reported at start).
    /// </summary>
    public void Show(Vector3 position, string txt, ColorType color)
    {
        if (count == 0)
        {
            return;
        }

        var slot = (int)((uint)index % count);
        var colour = GetColor(color)?.color ?? Color.White;
        damageTexts[slot].StartShow(position, txt, colour, moveCurve, scaleCurve, speed);
        index += 1;
    }

    public ColorClass? GetColor(ColorType colorType) => Array.Find(colors, c => c.colorType == colorType);

    protected override void OnCreate() => scr = this;

    protected override void OnStart()
    {
        ReportAuthoringErrors();
        SpawnIndicators();
    }

    private void ReportAuthoringErrors()
    {
        if (count == 0)
        {
            Log.Error($"DamageIndicator on {SceneObject.Name}: the pool size is 0, so no floating text can be shown");
        }

        var missing = Enum.GetValues<ColorType>().Where(type => GetColor(type) is null).ToList();
        if (missing.Count > 0)
        {
            Log.Error($"DamageIndicator on {SceneObject.Name}: the colour table has no row for {string.Join(", ", missing)}; those texts show in white");
        }
    }
}
