namespace Rustmaw.Server;

/// <summary>Who is logged in. For the <see cref="StorageThread"/> only.</summary>
internal sealed class OnlinePlayers
{
    private readonly Dictionary<int, Player> _players = [];

    /// <summary>A player has logged in (true) or is gone (false).</summary>
    public event Action<Player, bool>? PresenceChanged;

    public IEnumerable<Player> All => _players.Values;

    public Player? Find(int id) => _players.GetValueOrDefault(id);

    public void Add(Player player)
    {
        _players.Add(player.Id, player);
        PresenceChanged?.Invoke(player, true);
    }

    public void Remove(Player player)
    {
        _players.Remove(player.Id);
        PresenceChanged?.Invoke(player, false);
    }
}
