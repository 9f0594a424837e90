namespace Rustmaw;

/// <summary>The maintenance notice and the region lock. The boot waits for this one, so a failed download ends it too.</summary>
public sealed class SetMaintenanceWork() : ConfigLoader(59)
{
    /// <summary>That of the running boot, if it has one.</summary>
    public static SetMaintenanceWork? instance => Scenes.Find<SetMaintenanceWork>();

    /// <summary>The document's text in Russian, for the players of Russian and Ukrainian, else its text in English.</summary>
    public static string TextKey => ProgressManager.settings.langCode is "ru-RU" or "uk-UA" ? "TextRU" : "TextEN";

    // The values are saved with the settings, and an earlier run's must not outlast a failed download.
    protected override void OnCreate() => Set(workId: 0, text: "", chinaLock: 0);

    protected override void OnDownloadFailed() => endLoad = true;

    protected override void Apply(RemoteRow document)
    {
        var (workId, text) = document.Rows("Work").Select(row => (row.Int("id"), row.Text(TextKey))).LastOrDefault((0, ""));
        Set(workId, text, document.Rows("China").Select(row => row.Int("lock")).LastOrDefault());
    }

    private static void Set(int workId, string text, int chinaLock)
    {
        var settings = ProgressManager.settings;
        (settings.MaintenanceWorkID, settings.MaintenanceWorkTEXT, settings.ChinaLock_int) = (workId, text, chinaLock);
    }
}
