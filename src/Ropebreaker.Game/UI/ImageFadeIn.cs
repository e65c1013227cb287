using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Fades the image on its object in from transparent black to its authored colour each time it is enabled, over
/// the settings' fade-in time of real time, so it also fades while the game is paused.
/// </summary>
public sealed class ImageFadeIn : Component
{
    private Color _startColor;
    private Color _imageColor;
    private UIImage _image = null!;
    private bool _animate;
    private float _time;

    protected override void OnCreate()
    {
        _image = GetComponent<UIImage>()!;
        _imageColor = _image.Color;
        _startColor = new Color(0f, 0f, 0f, 0f);
    }

    protected override void OnEnable()
    {
        _image.Color = _startColor;
        _animate = true;
    }

    protected override void OnDisable()
    {
        _image.Color = _startColor;
        _time = 0f;
    }

    protected override void OnLateUpdate()
    {
        if (!_animate)
        {
            return;
        }

        var fadeTime = SA.Settings.otherSettings.imageFadeInTime;
        _time += Time.UnscaledDeltaTime;

        // A fade of no length shows the colour at once; its share would be 0 / 0 on a frame of no time.
        var p = fadeTime > 0f ? Math.Clamp(_time / fadeTime, 0f, 1f) : 1f;
        _image.Color = _startColor + ((_imageColor - _startColor) * p);
        if (_time > fadeTime)
        {
            _animate = false;
        }
    }
}
