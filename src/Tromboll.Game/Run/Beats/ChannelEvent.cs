namespace Tromboll.Game.Run.Beats;

/// <summary>A MIDI channel message, with the ticks since the event before it in its track.</summary>
public readonly record struct ChannelEvent(int Delta, byte Status, byte Data1, byte Data2);
