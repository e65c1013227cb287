/*
 * Brings the application up on the boot object and decides where the save record is read from and
 * written to. Initialize loads the settings and then the save record, sets the frame rate, adds
 * the boot components and finally schedules the release of its hold on the load gate. SA.Init must
 * already be set by then, because the components and the timer go on that object. Reading and
 * writing the record both resolve the file through TryGetSavePath, which reports an unusable data
 * folder as a failure text instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;
using Ropebreaker.Game.Analytics;
using Ropebreaker.Platform;
using PlatformLog = Ropebreaker.Platform.Log;

namespace Ropebreaker.Game.Core;

public sealed partial class SA
{
    /// <summary>The boot steps and the save path.</summary>
    public static partial class Hide
    {
        private const string SettingsAssetName = "SettingsData";
        /// <summary>
        /// Starts with a slash because it is appended directly to the data folder's path.
        /// </summary>
        private const string SaveFileName = "/save.data";

        /// <summary>Computed on first use, once the engine knows its data folder.</summary>
        private static string? savePath;

        /// <summary>The boot object's set-up, run once by the boot object that is kept.</summary>
        public static void Initialize()
        {
            Load();
            SetFrameRate();
            // LoadScript raises the gate's count by one when it is created; the timed call at the
            // end of this method takes that one off again.
            AddToBoot<LoadScript>();
            AddToBoot<EventScript>();
            AddToBoot<AdScript>();
            AddToBoot<Development>();
            AddToBoot<OtherSettings>();
            AddToBoot<SDKScript>();
            AddToBoot<SA>();
            Init!.StartRoutine(Timer(0.25f, () => LoadScript.AddLoadOperation(false, "Initialize")));
        }

        public static void Load()
        {
            // The settings come first: LoadSaveData reads from them whether a stored record is
            // wanted at all.
            LoadSettings();
            LoadSaveData();
        }

        public static void SetFrameRate()
        {
            Time.VSyncCount = 0;
            Time.TargetFrameRate = 60;
        }

        public static void LoadSettings()
        {
            LoadSettingsData();
            LoadTextSettings();
        }

        public static void LoadSettingsData() => Settings = SettingsAsset();

        /// <summary>The authored settings asset, or a new instance with the defaults when there is none.</summary>
        internal static SettingsData SettingsAsset() =>
            Assets.Load<SettingsData>(SettingsAssetName) ?? Assets.CreateInstance<SettingsData>();

        public static void LoadTextSettings() => TextSettingsData = Settings.uiSettings.textStyles;

        internal static void WriteSave(SaveData record)
        {
            // Without a usable path the record is not written; the failure is only logged, and the
            // caller gets no result to check.
            if (TryGetSavePath(out var path, out var failure))
            {
                SaveFile.Write(path, record);
            }
            else
            {
                PlatformLog.Error($"SA: Could not save: {failure}");
            }
        }

        /// <summary>
        /// With loadSaveData off, the run starts from a new record and the file is not read.
        /// </summary>
        private static void LoadSaveData() => SA.SaveData = Settings.loadSettings.loadSaveData ? LoadData() : new SaveData();

        private static SaveData LoadData()
        {
            if (TryGetSavePath(out var path, out var failure))
            {
                return SaveFile.Load(path);
            }

            PlatformLog.Warning($"SA: Could not read the save file ({failure}); started a new record.");
            return new SaveData();
        }

        private static T AddToBoot<T>() where T : Component, new() => Init!.AddComponent<T>();

        private static bool TryGetSavePath([NotNullWhen(true)] out string? path, [NotNullWhen(false)] out string? failure)
        {
            try
            {
                // The path is cached only on success; if reading the data folder throws, savePath
                // stays null and the next call tries again.
                path = savePath ??= Storage.PersistentDataPath + SaveFileName;
                failure = null;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                path = null;
                failure = $"the data folder cannot be used: {e.Message}";
                return false;
            }
        }
    }
}
