namespace Ropebreaker.Game.Core;

public sealed partial class SettingsData
{
    public sealed class OtherSettings
    {
        public bool haptics = true;

        /// <summary>Seconds of real time a fade overlay takes.</summary>
        public float fadeTime = 0.375f;

        public float timeDistance = 0.5f;

        public float imageFadeInTime = 0.25f;
    }
}
