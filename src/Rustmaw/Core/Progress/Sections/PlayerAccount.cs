using System.Text;
using System.Xml.Serialization;

namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed class PlayerAccount
    {
        public const string clientVersion = "1.0.4";

        public int playerAge;
        public byte[] playerNameArray = Encoding.Unicode.GetBytes("Guest");
        public string playerFBID = "";
        public bool FBWasLogined, FBisRewarded, FBAvatarLoaded, FBNameLoaded;

        /// <summary>An avatar has been chosen.</summary>
        public bool realAvatarSaved;

        /// <summary>An index into the default avatars, or -1 for the player's own picture.</summary>
        public int realAvatarID = -1;
        public string playerCountry = "";

        [XmlIgnore]
        public string playerName
        {
            get => Encoding.Unicode.GetString(playerNameArray);
            set => playerNameArray = Encoding.Unicode.GetBytes(value);
        }
    }
}
