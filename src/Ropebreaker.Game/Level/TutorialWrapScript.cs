using System.Numerics;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// The first level's wrap demonstration: an object that travels a closed loop of three-point curve segments around
/// the boss, one segment per <see cref="time"/> seconds, turning to face where it goes.
/// </summary>
public sealed class TutorialWrapScript : Component
{
    // Closer than this the marker has no direction to face: the object keeps its facing.
    private const float NoFacingSquared = 1e-10f;

    private const float InnerRotationSpeed = 5f;
    private const float ClosingRotationSpeed = 10f;

    // The marker reaches the end of its segment this much sooner than the object.
    private const float LookAhead = 0.9f;

    /// <summary>The loop's points, at least two.</summary>
    public Transform[] positions = [];

    /// <summary>One control point per segment; the last shapes the closing segment back to the first point.</summary>
    public Transform[] midPositions = [];

    /// <summary>The object that travels the loop; authored inactive.</summary>
    public SceneObject wrapObj = null!;

    /// <summary>Runs slightly ahead on the same segment and gives the travelling object its facing.</summary>
    public Transform wrapLookAt = null!;

    public int currentPos;
    public Vector3 startPos;
    public Vector3 midPos;
    public Vector3 endPos;
    public float rotationSpeed = 100f;
    public bool wrap;
    public float elapsed;
    public float time = 1f;

    /// <summary>Starts or stops the demonstration; it starts its current segment over.</summary>
    public void ActivateWrapping(bool act)
    {
        elapsed = 0f;
        wrap = act;
        wrapObj.SetActive(act);
    }

    public void ShowWrapping()
    {
        if (!wrap)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        wrapObj.Transform.Position = CurveManager.Curve(startPos, midPos, endPos, elapsed / time);
        wrapLookAt.Position = CurveManager.Curve(startPos, midPos, endPos, elapsed / (time * LookAhead));
        if (Vector3.DistanceSquared(endPos, wrapLookAt.Position) > NoFacingSquared)
        {
            wrapLookAt.LookAt(endPos);
        }

        var share = Time.DeltaTime * rotationSpeed;
        wrapObj.Transform.Rotation = Rotation.NormalizedBlend(wrapObj.Transform.Rotation, wrapLookAt.Rotation, share);
        if (elapsed > time)
        {
            NextSegment();
        }
    }

    protected override void OnStart()
    {
        startPos = positions[0].Position;
        endPos = positions[1].Position;
        midPos = midPositions[0].Position;
        wrapObj.Transform.Position = startPos;
    }

    protected override void OnUpdate() => ShowWrapping();

    private void NextSegment()
    {
        elapsed = 0f;
        var last = positions.Length - 1;
        currentPos = currentPos < last ? currentPos + 1 : 0;
        startPos = positions[currentPos].Position;
        if (currentPos < last)
        {
            rotationSpeed = InnerRotationSpeed;
            endPos = positions[currentPos + 1].Position;
        }
        else
        {
            endPos = positions[0].Position;
            rotationSpeed = ClosingRotationSpeed;
        }

        midPos = midPositions[currentPos].Position;
    }
}
