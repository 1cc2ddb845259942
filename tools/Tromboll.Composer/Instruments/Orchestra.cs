/*
 * Supplies the voices that a score's players perform on, each a ready-made instrument shared by
 * whoever names it. Sampled entries give a program of the sound font, counted from 0, while Analog
 * entries give a Wave; the two numbers after that are the lowest and highest MIDI pitch of the
 * good range. No entry carries a loudness, because Mixdown measures each player's rendered track
 * and sets it to its role's level. Gate and Strum are init-only, so a variant needs its own entry
 * or a "with" copy.
 */
namespace Tromboll.Composer.Instruments;

/// <summary>The instruments that scores and sound effects can call on.</summary>
public static class Orchestra
{
    public static readonly Instrument Piano = new Sampled(1, 52, 96);
    public static readonly Instrument ElectricPiano = new Sampled(4, 55, 88);
    /// <summary>
    /// Gate moves the note-off: at half a second per beat, a one-beat note is released after 0.35 s
    /// here, against 0.45 s at the default of 0.9.
    /// </summary>
    public static readonly Instrument Clavinet = new Sampled(7, 48, 79) { Gate = 0.7 };
    public static readonly Instrument Organ = new Sampled(17, 55, 91) { Gate = 0.8 };
    public static readonly Instrument Accordion = new Sampled(23, 55, 89) { Gate = 0.85 };
    public static readonly Instrument Harmonica = new Sampled(22, 58, 86);

    public static readonly Instrument Celesta = new Sampled(8, 65, 101);
    public static readonly Instrument Glockenspiel = new Sampled(9, 72, 103);
    public static readonly Instrument Vibraphone = new Sampled(11, 58, 91);
    public static readonly Instrument Marimba = new Sampled(12, 55, 93);
    public static readonly Instrument Xylophone = new Sampled(13, 67, 100);
    public static readonly Instrument SteelDrum = new Sampled(114, 57, 88);

    public static readonly Instrument NylonGuitar = new Sampled(24, 48, 81) { Strum = 0.006 };
    public static readonly Instrument SteelGuitar = new Sampled(25, 48, 81) { Strum = 0.006 };
    public static readonly Instrument JazzGuitar = new Sampled(26, 48, 81) { Strum = 0.004, Gate = 0.7 };
    public static readonly Instrument CleanGuitar = new Sampled(27, 48, 84) { Strum = 0.003, Gate = 0.7 };
    /// <summary>
    /// Plays the same font program as CleanGuitar. Its Gate nearly joins one note to the next,
    /// where CleanGuitar's 0.7 leaves clear gaps.
    /// </summary>
    public static readonly Instrument TwangGuitar = new Sampled(27, 47, 81) { Gate = 0.97 };
    public static readonly Instrument DrivenGuitar = new Sampled(29, 50, 88);
    public static readonly Instrument Banjo = new Sampled(105, 50, 81) { Strum = 0.004 };

    /// <summary>
    /// Pitch 28 is about 41 Hz, so even the lowest note of these basses lies above the 35 Hz low
    /// cut of the bass role's channel strip.
    /// </summary>
    public static readonly Instrument UprightBass = new Sampled(32, 28, 60);
    public static readonly Instrument FingerBass = new Sampled(33, 28, 60) { Gate = 0.85 };
    public static readonly Instrument PickBass = new Sampled(34, 28, 60) { Gate = 0.8 };
    public static readonly Instrument SlapBass = new Sampled(36, 28, 60) { Gate = 0.8 };
    public static readonly Instrument Tuba = new Sampled(58, 28, 60);

    public static readonly Instrument Pizzicato = new Sampled(45, 52, 84);
    /// <summary>
    /// Sampled measures how long the first note takes to speak and moves note-ons and note-offs
    /// earlier by that much, 25 ms at most, so a slow attack needs no setting here.
    /// </summary>
    public static readonly Instrument Strings = new Sampled(48, 57, 93) { Gate = 0.96 };

    public static readonly Instrument Trumpet = new Sampled(56, 56, 86);
    public static readonly Instrument MutedTrumpet = new Sampled(59, 56, 84);
    public static readonly Instrument Trombone = new Sampled(57, 46, 76);
    public static readonly Instrument FrenchHorn = new Sampled(60, 48, 76);
    public static readonly Instrument Brass = new Sampled(61, 55, 87) { Gate = 0.85 };
    public static readonly Instrument AltoSax = new Sampled(65, 52, 82);
    public static readonly Instrument TenorSax = new Sampled(66, 46, 77);
    public static readonly Instrument Clarinet = new Sampled(71, 55, 89);
    public static readonly Instrument Flute = new Sampled(73, 62, 96);
    public static readonly Instrument Piccolo = new Sampled(72, 69, 98);

    /// <summary>
    /// A Gate of 1 puts the note-off on the frame where a following note may start. Sampled sorts
    /// note-offs before note-ons within a frame, so a repeated pitch is struck again and not cut
    /// off.
    /// </summary>
    public static readonly Instrument Applause = new Sampled(126, 48, 72) { Gate = 1 };

    /// <summary>
    /// Properties left out of an initializer keep their defaults, so this lead has the Gate of 0.9
    /// from Instrument.
    /// </summary>
    public static readonly Instrument SawLead =
        new Analog(Wave.Saw, 58, 91) { Detune = 0.11, Cutoff = (7000, 3600), Vibrato = 0.18, Release = 0.07 };

    public static readonly Instrument SoftLead =
        new Analog(Wave.Square, 56, 88) { Detune = 0.05, Cutoff = (3600, 1700), Vibrato = 0.2 };

    public static readonly Instrument Pluck =
        new Analog(Wave.Saw, 58, 92) { Detune = 0.09, Cutoff = (7500, 1000), Decay = 0.1, Sustain = 0.3, Release = 0.1 };

    public static readonly Instrument WarmPad =
        new Analog(Wave.Saw, 50, 84) { Detune = 0.14, Cutoff = (1400, 2300), Attack = 0.08, Sustain = 1, Release = 0.3 };

    public static readonly Instrument SynthBass =
        new Analog(Wave.Saw, 28, 60) { Cutoff = (2000, 380), Decay = 0.07, Release = 0.015, Gate = 0.8 };

    public static readonly Instrument RoundBass =
        new Analog(Wave.Square, 28, 60) { Cutoff = (1200, 260), Decay = 0.08, Release = 0.015, Gate = 0.85 };

    /// <summary>
    /// Oscillator makes Wave.Pulse from two saws a quarter period apart: it rests at -0.5 for three
    /// quarters of the period and at 1.5 for the last, which averages to zero.
    /// </summary>
    public static readonly Instrument ChipLead = new Analog(Wave.Pulse, 58, 92) { Cutoff = (8000, 5500), Vibrato = 0.3 };
    public static readonly Instrument ChipSquare = new Analog(Wave.Square, 56, 90) { Cutoff = (7000, 4500), Vibrato = 0.2 };
    public static readonly Instrument ChipBlip = new Analog(Wave.Pulse, 55, 96) { Decay = 0.05, Sustain = 0.2, Gate = 0.7 };
    public static readonly Instrument ChipBass = new Analog(Wave.Triangle, 28, 60) { Sustain = 1, Release = 0.01, Gate = 0.8 };
}
