namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed class Settings
    {
        /// <summary>The consent window applies in the player's country.</summary>
        public bool ShowGDPR_OnCountry;
        public bool ShowGDPRads, ShowGDPRads2;

        /// <summary>1 when the player consents to personalised ads.</summary>
        public int GDPRads = 1;
        public int ChinaLock_int;

        /// <summary>At 1 the boot stops and shows <see cref="MaintenanceWorkTEXT"/>.</summary>
        public int MaintenanceWorkID;
        public string MaintenanceWorkTEXT = "";

        /// <summary>A developer's choice of the level to open, or -1.</summary>
        public int TEST_openLevelForIndex = -1;
        public bool isMusic = true, isSound = true;
        public float SoundVolume = 1, MusicVolume = 1;
        public bool isFullFuelNotification = true, isLootBoxOpenedNotification = true;
        public bool isTurnireEndedNotification = true, isRaceNotification = true;
        public bool isFriendsOnlineNotifications;
        public bool isBitMeNotifications = true, isPopUps = true, isFriendsNotifications = true;
        public bool isLeftHanded, isGhost = true, isTilt;
        public bool EnableWeather = true, EnableWater = true, EnableShouts;

        /// <summary>A language has been chosen at least once.</summary>
        public bool langCodeFirst;
        public string langCode = "";
        public int inGameGraphyc = 2, inInterfaceGraphyc = 3;

        /// <summary>The screen's size at the first run.</summary>
        public StoredVector Resolution;
    }

    /// <summary>A <see cref="Vector2"/> with the member names that the stored form uses.</summary>
    public record struct StoredVector(float x, float y)
    {
        public static implicit operator StoredVector(Vector2 vector) => new(vector.X, vector.Y);

        public static implicit operator Vector2(StoredVector stored) => new(stored.x, stored.y);
    }
}
