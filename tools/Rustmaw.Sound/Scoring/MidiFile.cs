/*
 * Builds the MIDI bytes that SoundFont plays, holding one player's notes repeated for the wanted
 * number of passes. Events yields messages at absolute ticks, note by note and so not in order of
 * time. Write sorts them, turns the ticks into the gaps that MIDI stores, and puts the tempo
 * before them and the header in front of the track.
 */
using System.Buffers.Binary;

namespace Rustmaw.Sound;

/// <summary>Writes one player's part as a standard MIDI file of one track.</summary>
internal static class MidiFile
{
    private const int TicksPerBeat = 480;
    private const int NoteOff = 0x80, NoteOn = 0x90, ProgramChange = 0xC0, PitchBend = 0xE0;
    private const int DrumChannel = 9;
    private const int BeatsToRingOut = 8;

    public static byte[] Write(Score score, Player player, int passes)
    {
        var tempo = BigEndian((int)Math.Round(score.SecondsPerBeat * 1e6));
        // Tempo is microseconds per beat in three bytes, so the top byte of four is dropped: at
        // 120 beats a minute, 500000 becomes 07 A1 20.
        List<byte> track = [0, 0xFF, 0x51, 3, .. tempo[1..]];
        var now = 0;
        // OrderBy is stable, so messages on the same tick keep the order Events gave them: the
        // program comes before the first note, and a bend before the note it shapes.
        foreach (var (tick, message) in Events(score, player, passes).OrderBy(e => e.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. message]);
            now = tick;
        }

        // The end of the track waits eight beats after the last message, leaving time for notes to
        // die away.
        track.AddRange([.. VariableLength(BeatsToRingOut * TicksPerBeat), 0xFF, 0x2F, 0]);
        // Format 0, one track, and the ticks per beat in two bytes.
        byte[] header = [.. "MThd"u8, .. BigEndian(6), 0, 0, 0, 1, .. BigEndian(TicksPerBeat)[2..]];
        return [.. header, .. "MTrk"u8, .. BigEndian(track.Count), .. track];
    }

    private static IEnumerable<(int Tick, byte[] Message)> Events(Score score, Player player, int passes)
    {
        const int TicksPerBend = 10;
        var channel = player.Instrument == Instrument.Drums ? DrumChannel : 0;
        byte[] Message(int kind, params int[] data) => [(byte)(kind | channel), .. data.Select(value => (byte)value)];
        // With four steps to the beat, step 3 falls on tick 360.
        int Tick(double step) => (int)Math.Round(step * TicksPerBeat / score.StepsPerBeat);

        yield return (0, Message(ProgramChange, (int)player.Instrument));
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var note in score.Parts[player])
            {
                // The pass and the note are rounded apart, so a note lies equally far from the
                // start of every pass.
                var start = Tick(pass * score.Steps) + Tick(note.Start);
                // Sends the wheel's position every 10 ticks while the note lasts; plain notes skip
                // this.
                for (var tick = 0; (player.Vibrato || note.Bent) && tick < Tick(note.Length); tick += TicksPerBend)
                {
                    // The wheel rests at 8192 and reaches two semitones each way.
                    var wheel = (int)(8192 + 4095 * Semitones(note, player, tick * score.SecondsPerBeat / TicksPerBeat));
                    yield return (start + tick, Message(PitchBend, wheel & 0x7F, wheel >> 7));
                }

                yield return (start, Message(NoteOn, note.Key, note.Velocity));
                yield return (start + Tick(note.Length), Message(NoteOff, note.Key, 0));
            }
        }
    }

    private static double Semitones(Note note, Player player, double time)
    {
        // Time is in seconds from the note's start. The bend holds two semitones low for 0.02 s
        // and arrives at 0.13 s, being one semitone low at 0.075 s. There the wheel goes down to
        // 2, just inside its range.
        var bend = note.Bent ? Through((0.02, -2), (0.13, 0))[time] : 0;
        // Vibrato waits 0.2 s and then grows to a quarter of a semitone, so short notes stay
        // straight.
        var shake = player.Vibrato ? Through((0.2, 0), (0.55, 0.25))[time] : 0;
        return bend + shake * Math.Sin(Math.Tau * 5.6 * time);
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static List<byte> VariableLength(int value)
    {
        // Seven bits to a byte, the highest first, with the top bit set on all but the last: 480
        // becomes 83 60.
        List<byte> bytes = [(byte)(value & 0x7F)];
        while ((value >>= 7) > 0)
            bytes.Insert(0, (byte)(value & 0x7F | 0x80));
        return bytes;
    }
}
