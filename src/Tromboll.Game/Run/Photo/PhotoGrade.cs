namespace Tromboll.Game.Run.Photo;

/// <summary>How well a photo was timed: the trigger of its button's animator, its sound and the volume of its flash.</summary>
public sealed record PhotoGrade(string Trigger, string Sound, float FlashVolume)
{
    public const int BestScore = 250;

    /// <summary>
    /// The deviation up to which a photo is sharp. At 120 bpm a unit is 2.5 ms before the beat and 1.7 ms after it.
    /// </summary>
    public const int SharpDeviation = 75;

    private const int PerfectDeviation = 4, SteepDeviation = 100, ScoreStep = 5;

    public static readonly PhotoGrade Missed = new("isMissed", "Miss", 0);
    public static readonly PhotoGrade Failed = new("isFailed", "Fail", 0.1f);
    public static readonly PhotoGrade Regular = new("isRegular", "Regular", 0.4f);
    public static readonly PhotoGrade OK = new("isOK", "OK", 0.7f);
    public static readonly PhotoGrade Perfect = new("isPerfect", "Perfect", 1);

    /// <param name="deviation">How far the circle's size was from its ring's.</param>
    public static PhotoGrade Of(int deviation) =>
        deviation <= PerfectDeviation ? Perfect : deviation <= SharpDeviation ? OK : Regular;

    /// <summary>The points of a photo, in fives; null when it was too far off to show a score at all.</summary>
    public static int? PhotoScore(int deviation)
    {
        var score = deviation switch
        {
            <= PerfectDeviation => BestScore,
            <= SteepDeviation => BestScore - 2 * deviation,
            _ => BestScore - 2 * SteepDeviation - (int)Math.Round((deviation - SteepDeviation) * 0.25),
        };
        return score > 0 ? score - score % ScoreStep : null;
    }
}
