namespace Tromboll.Game.Run.Hud;

/// <summary>One member's card: its face on its colour, its life and its ability.</summary>
public sealed class InGameUICharacterItemScript : Component
{
    private const float LowLife = 0.5f;

    public required Image CharacterIcon { get; init; }

    public required Image Background { get; init; }

    public required Image LifeProgressBar { get; init; }

    /// <summary>The colours of the life bar from half full up, and below that.</summary>
    public required (Color Healthy, Color Low) ColorLife { get; init; }

    public required AbilityGauge Ability { get; init; }

    public CharacterProgress? CharacterProgress { get; private set; }

    /// <summary>Raised when the card has been given a character.</summary>
    public Signal Changed { get; } = new();

    public void SetupCharacter(CharacterProgress character)
    {
        CharacterProgress = character;
        CharacterIcon.Sprite = InGameUIController.AddressableSpriteDict[InGameUIController.FaceAddress(character.Model)];
        Background.Color = character.Model.OwnColor ?? Background.Color;
        Ability.Follow(character);
        UpdateCharacterStatus();
        Changed.Raise();
    }

    public void UpdateCharacterStatus()
    {
        if (CharacterProgress is null) return;

        LifeProgressBar.FillAmount = CharacterProgress.GetCurrentLivePointsPercent();
        LifeProgressBar.Color = LifeProgressBar.FillAmount < LowLife ? ColorLife.Low : ColorLife.Healthy;
    }

    protected override void OnEnabled() => UpdateCharacterStatus();

    protected override void OnFrame() => UpdateCharacterStatus();
}
