using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

public sealed partial class SA
{
    public static partial class Hide
    {
        private const string AcceptLabel = "OK";
        private const string PolicyLabel = "Privacy Policy";

        /// <summary>Asks for the consent unless the save record holds it, keeping the boot scene until it is given.</summary>
        public static void CheckPrivacyPolicy()
        {
            if (SaveData!.privacyPolicyAccepted)
            {
                return;
            }

            LoadScript.AddLoadOperation(true, nameof(CheckPrivacyPolicy));
            ShowPrivacyPolicy();
        }

        /// <summary>
        /// Shows the policy's title and text from the settings. "OK" stores the consent and releases the load gate;
        /// "Privacy Policy" opens the policy's address. The alert comes back each time it closes without the consent.
        /// </summary>
        public static void ShowPrivacyPolicy()
        {
            var release = Settings.releaseSettings;
            Alert? alert = null;
            alert = new Alert
            {
                Title = release.privacyPolicyTitle,
                Message = release.privacyPolicyDescription,
                Positive = new AlertButton(AcceptLabel, AcceptPrivacyPolicy),
                Neutral = new AlertButton(PolicyLabel, () => Devices.Browser.Open(Settings.releaseSettings.privacyPolicyURL)),
                Dismissed = () =>
                {
                    if (!SaveData!.privacyPolicyAccepted)
                    {
                        Devices.AlertDialog.Show(alert!);
                    }
                },
            };
            Devices.AlertDialog.Show(alert);
        }

        private static void AcceptPrivacyPolicy()
        {
            SaveData!.privacyPolicyAccepted = true;
            Save();
            LoadScript.AddLoadOperation(false, nameof(AcceptPrivacyPolicy));
        }
    }
}
