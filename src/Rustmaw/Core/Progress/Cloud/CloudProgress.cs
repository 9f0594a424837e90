using System.Text;

namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>The snapshot that the game server keeps. It shares its sections with the live progress.</summary>
    public sealed class CloudProgress
    {
        /// <summary>The most that a received snapshot may unpack to; a veteran's takes a small part of it.</summary>
        public const int MaxBytes = 2 << 20;

        /// <summary>How many snapshots the server has confirmed.</summary>
        public int tmpValue;
        public Game? game;
        public Cars? cars;
        public Customization? cust;
        public PlayerAccount? player;
        public ActiveProgress? progres;
        public Statistics? stat;
        public Achievements? achivs;
        public Review? review;
        public EnergyConfig? energy;
        public Notifications? notifications;

        public CloudProgress() { }

        public CloudProgress(bool fromProgress)
        {
            if (!fromProgress)
                return;
            tmpValue = cloudprog.tmpValue;
            ShareLiveSections();
        }

        /// <summary>Drops the copy that was read from the local store, all but its counter.</summary>
        public static void Init() => cloudprog = new CloudProgress(fromProgress: true);

        /// <summary>Reads what the server sent, packed or plain, and changes nothing. Unreadable bytes are logged.</summary>
        public static CloudProgress? FromBytes(ReadOnlySpan<byte> bytes)
        {
            try
            {
                return ProgressXml.Deserialize<CloudProgress>(Encoding.UTF8.GetString(Lzf.Decompress(bytes, MaxBytes) ?? bytes));
            }
            catch (InvalidDataException exception)
            {
                Log.Warning($"The cloud copy of the progress is ignored. {exception.Message}");
                return null;
            }
        }

        /// <summary>XML in UTF-8, as one LZF block.</summary>
        public byte[] ToBytes() => Lzf.Compress(Encoding.UTF8.GetBytes(ProgressXml.Serialize(this)));

        /// <summary>Sends the progress as it is now to the server.</summary>
        public void Save() => MPRequests.SetProgress(new CloudProgress(fromProgress: true).ToBytes());

        /// <summary>Installs a received snapshot with its counter. A section that it lacks stays as it is here.</summary>
        public void Load(CloudProgress cp)
        {
            cloudprog = cp;
            ProgressManager.game = cp.game ?? ProgressManager.game;
            ProgressManager.cars = cp.cars ?? ProgressManager.cars;
            ProgressManager.cust = cp.cust ?? ProgressManager.cust;
            account = cp.player ?? account;
            activeprog = cp.progres ?? activeprog;
            statistics = cp.stat ?? statistics;
            ProgressManager.achivs = cp.achivs ?? ProgressManager.achivs;
            ProgressManager.review = cp.review ?? ProgressManager.review;
            gameEnergy = cp.energy ?? gameEnergy;
            ProgressManager.notifications = cp.notifications ?? ProgressManager.notifications;
            cp.ShareLiveSections();
            ProgressManager.game.TakeEffect();
        }

        private void ShareLiveSections()
        {
            game = ProgressManager.game;
            cars = ProgressManager.cars;
            cust = ProgressManager.cust;
            player = account;
            progres = activeprog;
            stat = statistics;
            achivs = ProgressManager.achivs;
            review = ProgressManager.review;
            energy = gameEnergy;
            notifications = ProgressManager.notifications;
        }
    }
}
