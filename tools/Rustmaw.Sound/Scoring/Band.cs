namespace Rustmaw.Sound;

/// <summary>Plays a score. Each player is recorded alone and levelled by measurement, so the mix is the one written.</summary>
internal static class Band
{
    /// <summary>The score once through, in mono, peaking at 1.</summary>
    public static Signal Jingle(Score score) =>
        Signal.Mix(score.Parts.Keys.Select(player => Balanced(player, SoundFont.Play(MidiFile.Write(score, player, passes: 1)))))
            .Unit();

    /// <summary>The middle one of three passes, in stereo: its start already holds the ring of its end.</summary>
    public static Signal[] Theme(Score score)
    {
        const double RunIn = 4, Overlap = 0.02, RoomSeconds = 1.3;
        var takes = score.Parts.Keys.AsParallel().AsOrdered().WithDegreeOfParallelism(3).Select(player =>
        {
            var passes = SoundFont.Play(MidiFile.Write(score, player, passes: 3));
            return (Player: player, Sound: Balanced(player, passes.Cut(score.Seconds - RunIn, score.Seconds + 2 * RunIn)));
        }).ToList();
        var send = Signal.Mix(takes.Select(take => take.Sound * take.Player.Wet));

        Signal Side(int side) =>
            (Signal.Mix(takes.Select(take => take.Sound * Math.Sqrt((1 + side * take.Player.Pan) / 2)))
            + send.Reverb(RoomSeconds, size: 1.3 + side * 0.06)).HighPass(32);

        return [.. Mastering.Theme([Side(-1), Side(1)]).Select(side => Looping.Close(side, RunIn, score.Seconds, Overlap))];
    }

    private static Signal Balanced(Player player, Signal take)
    {
        var sound = player.Amp(take);
        return sound * Decibels.ToGain(player.Level - Loudness.Overall([sound]));
    }
}
