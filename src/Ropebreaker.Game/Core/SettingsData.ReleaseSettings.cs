/*
 * Groups the build type, policy texts and application id with their defaults; a new instance is a
 * development build whose three policy texts are null until set.
 */
namespace Ropebreaker.Game.Core;

public sealed partial class SettingsData
{
    public sealed class ReleaseSettings
    {
        public BuildType buildType = BuildType.development;

        public string? privacyPolicyTitle;

        public string? privacyPolicyURL;

        public string? privacyPolicyDescription;

        /// <summary>Identifies the game to the social network's app-event service.</summary>
        public string applicationId = "ropebreaker";

        public enum BuildType
        {
            release = 0,
            development = 1,
        }
    }
}
