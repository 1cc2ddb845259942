/*
 * Turns the bytes of a MIDI file into one list of channel events per track, or throws at the first
 * fault. Read checks the header and passes each track chunk to ReadTrack. The helpers share a
 * cursor, a span passed by reference whose front Take cuts off, so they must be called in the
 * order of the bytes. Take also makes the check that stops a length from running past the end.
 */
using System.Buffers.Binary;

namespace Tromboll.Game.Run.Beats;

/// <summary>The channel events of a Standard MIDI File. Meta and system-exclusive events are dropped with their deltas.</summary>
/// <param name="Division">Ticks per quarter note.</param>
public sealed record StandardMidiFile(int Division, IReadOnlyList<IReadOnlyList<ChannelEvent>> Tracks)
{
    private const int HeaderLength = 6;
    private const byte StatusBit = 0x80;
    private const byte FirstSystemStatus = 0xF0;
    private const byte MetaStatus = 0xFF;
    private const int LongestQuantity = 4;

    /// <exception cref="InvalidDataException">The file is damaged or counts time in frames; the message says how.</exception>
    public static StandardMidiFile Read(ReadOnlySpan<byte> bytes)
    {
        var header = TakeChunk(ref bytes, "MThd"u8, "has no header chunk");
        if (header.Length != HeaderLength) throw Refusal($"has a header of {header.Length} bytes, not {HeaderLength}");

        int trackCount = BinaryPrimitives.ReadUInt16BigEndian(header[2..]);
        // Read as signed, so that a set top bit, which marks time-code, shows up as a negative
        // number.
        int division = BinaryPrimitives.ReadInt16BigEndian(header[4..]);
        if (division < 0) throw Refusal("has a time-code division");
        if (division == 0) throw Refusal("has a division of zero");

        var tracks = new List<IReadOnlyList<ChannelEvent>>();
        // Runs at least once even if the header counts no tracks, so a successful read has a
        // Tracks[0].
        do tracks.Add(ReadTrack(TakeChunk(ref bytes, "MTrk"u8, "lacks a track chunk")));
        while (tracks.Count < trackCount);
        return new StandardMidiFile(division, tracks);
    }

    private static List<ChannelEvent> ReadTrack(ReadOnlySpan<byte> bytes)
    {
        var events = new List<ChannelEvent>();
        byte runningStatus = 0;
        while (!bytes.IsEmpty)
        {
            var delta = TakeQuantity(ref bytes);
            // A data byte here means that the event reuses the last channel status, and it stays
            // unread for the data below. Before any channel event that status is 0, which the next
            // check refuses.
            var status = bytes is [< StatusBit, ..] ? runningStatus : Take(ref bytes, 1)[0];
            if (status < StatusBit) throw Refusal("has an event without a status");

            if (status >= FirstSystemStatus)
            {
                if (status == MetaStatus) Take(ref bytes, 1);
                var length = TakeQuantity(ref bytes);
                Take(ref bytes, length);
                continue;
            }

            runningStatus = status;
            // Program change and channel pressure carry one data byte, other channel messages two;
            // taking the wrong number would misread all that follows.
            var isProgramOrPressure = status is >= 0xC0 and <= 0xDF;
            var data = Take(ref bytes, isProgramOrPressure ? 1 : 2);
            events.Add(new ChannelEvent(delta, status, data[0], isProgramOrPressure ? default : data[1]));
        }

        return events;
    }

    private static ReadOnlySpan<byte> TakeChunk(scoped ref ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> name, string whenMissing)
    {
        if (!bytes.StartsWith(name)) throw Refusal(whenMissing);

        Take(ref bytes, name.Length);
        var length = BinaryPrimitives.ReadInt32BigEndian(Take(ref bytes, sizeof(int)));
        return Take(ref bytes, length);
    }

    /// <summary>Reads a number written seven bits to the byte, the top bit saying that more follow.</summary>
    private static int TakeQuantity(ref ReadOnlySpan<byte> bytes)
    {
        // The bytes 0x81 0x48 give 1, then 1 * 128 + 72 = 200. Four bytes fill 28 bits at most, so
        // the result is never negative.
        var value = 0;
        for (var i = 0; i < LongestQuantity; i++)
        {
            var next = Take(ref bytes, 1)[0];
            value = (value << 7) | (next & 0x7F);
            if (next < 0x80) return value;
        }

        throw Refusal($"has a number longer than {LongestQuantity} bytes");
    }

    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> bytes, int count)
    {
        // As unsigned, a negative chunk length becomes a huge one and is refused here too.
        if ((uint)count > bytes.Length) throw Refusal("is cut short");

        var taken = bytes[..count];
        bytes = bytes[count..];
        return taken;
    }

    private static InvalidDataException Refusal(string fault) => new($"The MIDI file {fault}.");
}
