namespace Rustmaw;

/// <summary>A piece of advice for a player who is waiting.</summary>
/// <param name="Picture">A file of the art folder's "hints".</param>
/// <param name="Keys">The legends of the keys that it is about.</param>
public sealed record Hint(string Picture, string Title, string Advice, Color Tint, params string[] Keys)
{
    /// <summary>The last is the advertisement, which <see cref="Transition"/> knows by its place.</summary>
    public static readonly Hint[] All =
    [
        new("flip", "FLIP IT!", "Flip in the air to earn nitro. A front flip pays the most.", Palette.Acid, "A", "D"),
        new("landing", "STICK THE LANDING", "Land on both wheels after a long jump to earn nitro.", Palette.Nitro, "A", "D"),
        new("nitro", "FULL BLAST", "Pick up canisters, then hold the key to fire nitro.", Palette.Rust, "SPACE"),
        new("upgrade", "FEED THE BEAST", "Upgrade your car in the garage to outrun stronger rivals.", Palette.Nitro),
        new("chests", "GRAB THE LOOT", "Complete missions while you race to earn Loot Boxes.", Palette.Brass),
        new("friends", "RUN WITH THE PACK", "Add friends and challenge them in the arena.", Palette.Ruby),
        new("hotrod", "WIN THE HOT ROD", "Collect your daily reward 7 days in a row and this car is yours.", Palette.Ember),
    ];

    /// <summary>The advice makes sense without its picture and its keys.</summary>
    public bool StandsAlone => Picture is not ("nitro" or "hotrod");
}
