namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed class LocalInfo
    {
        /// <summary>The player's user id on the game server, set at each login.</summary>
        public int playerID;
    }
}
