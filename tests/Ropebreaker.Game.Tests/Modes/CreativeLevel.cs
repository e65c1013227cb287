using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Modes;

/// <summary>
/// One level template in play, its creative component authored to destroy the chosen region, the start tapped and
/// steering on. Frames of 1/64 s add up to whole seconds exactly.
/// </summary>
internal sealed class CreativeLevel : IDisposable
{
    public const float FrameTime = 1f / 64f;

    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-creative-").FullName;

    /// <param name="template">The template's number; the save file's level picks it.</param>
    /// <param name="region">The region its creative component destroys.</param>
    /// <param name="creativeOn">The game manager's switch for the mode.</param>
    /// <param name="author">Changes the template's creative component further, as another scene would author it.</param>
    public CreativeLevel(int template, DestroyableParts region = DestroyableParts.Head, bool creativeOn = true, Action<CreativeScript>? author = null)
    {
        File.WriteAllBytes(Path.Combine(folder, "save.data"), SaveRecordWriter.Write(new SaveData { level = template - 1, upgradeLevels = [0, 0] }));
        Game = GameBoot.IntoGame(new HeadlessOptions
        {
            DataDirectory = folder,
            FrameTime = FrameTime,
            SceneSwitches = creativeOn ? [nameof(GameManager.creativeForPartDestruction)] : [],
            BeforeBoot = assets => Author(assets, template, creative =>
            {
                creative.destroyOnlyThis = region;
                author?.Invoke(creative);
            }),
        });
        Game.StepSeconds(GameBoot.FadeInSeconds);
        Game.Click("Start Button");
        Assert.True(Game.StepUntil(() => PlayerScript.Instance.canPlayerMove, maxSeconds: 3f), "steering never came on");
    }

    public HeadlessGame Game { get; }

    public static CreativeScript Creative => BossScript.Instance.GetComponent<CreativeScript>()!;

    public static IReadOnlyList<BossPart> Parts => BossScript.Instance.myParts;

    public static float RopeStretch => RopeSolverController.Instance.rope.StretchingScale;

    /// <summary>The parts whose boxes reach into the boss type's region object's box.</summary>
    public static IReadOnlyList<BossPart> PartsIn(DestroyableParts region)
    {
        var regions = Creative.bosses.Single(b => b.partsColliders is not null && b.type == BossScript.Instance.creativeType).partsColliders;
        var area = regions[(int)region]!.GetComponent<BoxCollider>()!.Bounds;
        return [.. Parts.Where(p => p.GetComponent<BoxCollider>()!.Bounds.Intersects(area))];
    }

    public static IReadOnlyList<BossPart> LooseParts => [.. Parts.Where(p => p.fractureBody.IsLoose)];

    public void PressKey(Key key)
    {
        Game.PressKey(key);
        Game.Step();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // Every copy of the template gets the change before its components start.
    private static void Author(AssetCatalog assets, int template, Action<CreativeScript> change)
    {
        var path = LevelSpawnManager.ResourcePath + template;
        var authored = (Template)assets.Load(path)!;
        assets.Add(path, () => new Template(authored.Name, parent =>
        {
            var root = authored.Instantiate(parent);
            change(root.GetComponent<CreativeScript>()!);
            return root;
        }));
    }
}
