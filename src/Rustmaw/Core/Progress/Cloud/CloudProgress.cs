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

        private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

        /// <summary>Reads what the server sent, packed or plain, and changes nothing. Unreadable bytes are logged.</summary>
        public static CloudProgress? FromBytes(ReadOnlySpan<byte> bytes) => FromText(TextOf(bytes));

        /// <inheritdoc cref="FromBytes"/>
        public static CloudProgress? FromText(string text)
        {
            try
            {
                return ProgressXml.Deserialize<CloudProgress>(text);
            }
            catch (InvalidDataException exception)
            {
                Log.Warning($"Progress deserialize error! Trying to decompress raw data\n{exception.Message}");
                return null;
            }
        }

        /// <summary>The text of one LZF block, else of the bytes as they are, else nothing.</summary>
        private static string TextOf(ReadOnlySpan<byte> bytes)
        {
            try
            {
                if (Lzf.Decompress(bytes, MaxBytes) is { } unpacked)
                    return StrictUtf8.GetString(unpacked);
            }
            catch (DecoderFallbackException) { }

            Log.Info("Decompression error. Try to read directly");
            try
            {
                return StrictUtf8.GetString(bytes);
            }
            catch (DecoderFallbackException)
            {
                Log.Info("Read directly error");
                return "";
            }
        }

        /// <summary>XML in UTF-8, as one LZF block.</summary>
        public byte[] ToBytes() => Lzf.Compress(Encoding.UTF8.GetBytes(ProgressXml.Serialize(this)));

        /// <summary>
        /// Sends the progress as it is now to the server, and to the disk here: what is sent is mostly a grant, which the
        /// player sees counted at once.
        /// </summary>
        public void Save()
        {
            instance.Save();
            MPRequests.SetProgress(new CloudProgress(fromProgress: true).ToBytes());
        }

        /// <summary>
        /// The sections of a received snapshot that this device's save had lost and started afresh, with the local counter;
        /// null when it lost none that the snapshot holds.
        /// </summary>
        public static CloudProgress? LostSectionsOf(CloudProgress received)
        {
            var lost = new CloudProgress
            {
                tmpValue = cloudprog.tmpValue,
                game = IfLost(nameof(p_game), received.game),
                cars = IfLost(nameof(p_cars), received.cars),
                cust = IfLost(nameof(p_cust), received.cust),
                player = IfLost(nameof(p_account), received.player),
                progres = IfLost(nameof(p_activeprog), received.progres),
                stat = IfLost(nameof(p_statistics), received.stat),
                achivs = IfLost(nameof(p_achivs), received.achivs),
                review = IfLost(nameof(p_review), received.review),
                energy = IfLost(nameof(p_gameEnergy), received.energy),
                notifications = IfLost(nameof(p_notifications), received.notifications),
            };
            return lost is
            {
                game: null, cars: null, cust: null, player: null, progres: null, stat: null, achivs: null,
                review: null, energy: null, notifications: null
            } ? null : lost;
        }

        private static TSection? IfLost<TSection>(string field, TSection? section) where TSection : class =>
            section is not null && instance.StartedAfresh(field) ? section : null;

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
