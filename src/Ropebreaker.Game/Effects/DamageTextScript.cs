using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// One floating text of the pool: placed where it is shown, its text element raised and scaled along the curves
/// until both have ended, then hidden. On a world canvas it keeps turning to face away from the camera, so that it
/// reads the right way round.
/// </summary>
public sealed class DamageTextScript : Component
{
    private Transform tr = null!;
    private Transform trMove = null!;
    private UIText txt = null!;
    private bool active;
    private float t;
    private Curve moveCurve = new();
    private Curve scaleCurve = new();
    private float moveCurveLength;
    private float scaleCurveLength;
    private float speed;
    private bool isWorld;
    private Transform? trCamera;

    public void Init()
    {
        tr = Transform;
        txt = SceneObject.GetComponentInChildren<UIText>(includeInactive: true)!;
        trMove = txt.Transform;
        trCamera = Camera.Main?.Transform;
        isWorld = SceneObject.GetComponentInParent<Canvas>() is { RenderMode: CanvasRenderMode.World };
    }

    public void StartShow(Vector3 position, string txt, Color color, Curve moveCurve, Curve scaleCurve, float speed)
    {
        SceneObject.SetActive(true);
        tr.Position = position;
        this.txt.Text = txt;
        this.txt.Color = color;
        this.moveCurve = moveCurve;
        this.scaleCurve = scaleCurve;
        moveCurveLength = moveCurve.Keys[^1].Time;
        scaleCurveLength = scaleCurve.Keys[^1].Time;
        LookToCamera();
        MoveAndScale(0f);
        t = 0f;
        this.speed = speed;
        active = true;
    }

    protected override void OnUpdate()
    {
        if (!active)
        {
            return;
        }

        LookToCamera();
        t += Time.DeltaTime * speed;
        MoveAndScale(t);
        if (t >= moveCurveLength && t >= scaleCurveLength)
        {
            active = false;
            SceneObject.SetActive(false);
        }
    }

    private void LookToCamera()
    {
        if (isWorld)
        {
            tr.Rotation = Rotation.LookRotation(tr.Position - trCamera!.Position, Vector3.UnitY);
        }
    }

    private void MoveAndScale(float time)
    {
        trMove.LocalPosition = new Vector3(0f, moveCurve.Evaluate(time), 0f);
        trMove.LocalScale = new Vector3(scaleCurve.Evaluate(time));
    }
}
