namespace Tromboll.Game.Run.Hud;

/// <summary>The parts of one floating number.</summary>
public sealed class XpPositionScript : Component
{
    /// <summary>What grows to the number's zoom.</summary>
    public required Widget XpAnimatedRectTransform { get; init; }

    public required Label Points { get; init; }
}
