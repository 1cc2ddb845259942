namespace Tromboll.Game.Frame.PopUps;

/// <summary>
/// What a pop-up says, already translated, and what its buttons do. An action that should close it says so itself.
/// </summary>
public sealed record PopUpRequest(string Title, string Message, string PositiveText, Action Positive)
{
    /// <summary>Null for a notice with one button, which the cancel key then presses.</summary>
    public string? NegativeText { get; init; }

    public Action? Negative { get; init; }

    /// <summary>Leaves the message in the default face and direction, whatever the language.</summary>
    public bool DisableMessageLocalization { get; init; }

    /// <summary>Whether the cancel key answers with the harmless button; otherwise it does nothing while the pop-up is up.</summary>
    public bool CancelAnswers { get; init; } = true;
}
