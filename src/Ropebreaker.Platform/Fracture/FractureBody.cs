using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// One separable piece of a fracturing figure, with its own <see cref="Platform.Body"/>: kinematic, without
/// gravity, while it is fixed; dynamic with gravity once it is loose, which it stays. It breaks loose when its
/// object has been moved strictly farther than <see cref="ActivationOffset"/> from where it rested (tested in
/// every fixed step before the physics step), when it loses its connection to a held body of its
/// <see cref="FractureAnchor"/>, or when it is activated. A body dragged loose goes on from where it was dragged,
/// at the speed of the drag. Main thread only.
/// </summary>
public sealed class FractureBody : Component
{
    private readonly List<FractureBody> neighbours = [];
    private Body? body;
    private float activationOffset;
    private bool connectivityActivation = true;
    private Vector3 restLocalPosition;

    /// <summary>Distance in metres, 0 or more, that the object may be moved from its rest position and stay fixed.</summary>
    public float ActivationOffset
    {
        get => activationOffset;
        set => activationOffset = float.IsFinite(value) && value >= 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The activation offset must be finite and not negative.");
    }

    /// <summary>
    /// Whether this body breaks loose once nothing connects it to a held body any more. Switching it on has the
    /// anchor test the connections at the next fixed step.
    /// </summary>
    public bool ConnectivityActivation
    {
        get => connectivityActivation;
        set
        {
            if (value && !connectivityActivation)
            {
                Anchor?.RequestCheck();
            }

            connectivityActivation = value;
        }
    }

    /// <summary>The body has broken loose; never reverts.</summary>
    public bool IsLoose { get; private set; }

    /// <summary>The piece's rigid body on the same object, added when the object has none.</summary>
    public Body Body => body ??= GetComponent<Body>() ?? AddComponent<Body>();

    /// <summary>The anchor whose <see cref="FractureAnchor.ComputeNeighbours"/> took this body in, if any.</summary>
    public FractureAnchor? Anchor { get; internal set; }

    /// <summary>The bodies whose boxes touch this one's, as the anchor last computed them.</summary>
    public IReadOnlyList<FractureBody> Neighbours => neighbours;

    internal List<FractureBody> NeighbourList => neighbours;

    /// <summary>Marks for the anchor's connection search.</summary>
    internal int SearchStamp { get; set; }

    /// <summary>
    /// Breaks the body loose now, whether or not this component is enabled; with <paramref name="checkConnectivity"/>
    /// the bodies this cuts off from every held body break loose too, where their connectivity test is on.
    /// Does nothing to a body that is already loose.
    /// </summary>
    public void Activate(bool checkConnectivity)
    {
        if (IsLoose)
        {
            return;
        }

        BreakLoose();
        if (checkConnectivity)
        {
            Anchor?.CheckConnectivity();
        }
    }

    protected internal override void OnCreate()
    {
        Body.IsKinematic = true;
        Body.UseGravity = false;
    }

    protected internal override void OnStart()
    {
        restLocalPosition = Transform.LocalPosition;
        SceneObject.Engine.GetModule<FractureChecks>().Add(this);
    }

    protected internal override void OnDestroy() => SceneObject.Engine.FindModule<FractureChecks>()?.Remove(this);

    /// <summary>True when the automatic offset test finds the body moved too far; the body then breaks loose.</summary>
    internal bool CheckOffset()
    {
        if (IsLoose || !IsActiveAndEnabled)
        {
            return false;
        }

        // Measured against the parent, so moving the whole figure breaks nothing.
        var moved = Transform.LocalPosition - restLocalPosition;
        if (Transform.Parent is { } parent)
        {
            moved *= parent.LossyScale;
        }

        if (moved.Length() <= activationOffset)
        {
            return false;
        }

        BreakLoose();
        return true;
    }

    /// <summary>Whether the anchor's connection search may break this body loose.</summary>
    internal bool DropsWhenCutOff => !IsLoose && connectivityActivation && IsActiveAndEnabled;

    internal void BreakLoose()
    {
        IsLoose = true;
        Body.IsKinematic = false;
        Body.UseGravity = true;
    }
}
