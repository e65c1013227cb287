using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// Chooses between the top camera and the play camera: hands over to play when a level starts, shows the top
/// camera for the hook and steps the top camera's distance out as the vehicle steps back.
/// </summary>
public sealed class CameraController : Component
{
    private const float ResetDistance = 40f;
    private const float DistanceStep = 0.5f;

    /// <summary>The top camera's object; the rig shows it while it is active.</summary>
    public SceneObject firstCam = null!;

    /// <summary>The play camera's object; it stays active.</summary>
    public SceneObject secondCam = null!;

    public float maxCamDistance = 50f;
    public bool firstStart;
    public PlayerScript player = null!;
    public VirtualCamera framingTransposer = null!;
    public VirtualCamera secondCamVC = null!;

    public static CameraController Instance = null!;

    public bool waitForCamera;
    public float waitElapsed;
    public float waitTime = 2f;
    public bool firstCamActive;

    /// <summary>The top camera on (true) or off; the rope label is hidden either way.</summary>
    public void SwitchCamera(bool topCam)
    {
        firstCamActive = topCam;
        if (GameManager.instance.dontSwitchCamera && topCam)
        {
            return;
        }

        firstCam.SetActive(topCam);
        GameManager.instance.ActivateLengthText(false);
        if (!topCam)
        {
            Invoke(nameof(ResetCameraDistance), 1f);
        }
    }

    /// <summary>One step of the top camera's distance outward, up to <see cref="maxCamDistance"/>.</summary>
    public void IncreaseDistance()
    {
        var distance = framingTransposer.FramingDistance;
        framingTransposer.FramingDistance = distance < maxCamDistance ? distance + DistanceStep : maxCamDistance;
    }

    public void ResetCameraDistance() => framingTransposer.FramingDistance = ResetDistance;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        player = PlayerScript.Instance;
        framingTransposer = firstCam.GetComponent<VirtualCamera>()!;
        secondCamVC = secondCam.GetComponent<VirtualCamera>()!;
    }

    protected override void OnUpdate()
    {
        var manager = GameManager.instance;
        if (SA.IsGame && !manager.dontSwitchCamera && !firstStart)
        {
            firstCam.SetActive(false);
            firstStart = true;
            if (!manager.tutorial)
            {
                manager.PopdownUpgrades();
            }

            waitElapsed = 0f;
            waitForCamera = true;
        }

        FirstStart();
    }

    private void FirstStart()
    {
        if (!waitForCamera)
        {
            return;
        }

        waitElapsed += Time.DeltaTime;
        if (waitElapsed > waitTime)
        {
            waitElapsed = 0f;
            waitForCamera = false;
            player.ResetInputPositions();
            player.ActivateMovement(true);
            GameManager.instance.ActivateLengthText(true);
            firstCamActive = false;
        }
    }
}
