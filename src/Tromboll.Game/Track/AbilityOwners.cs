namespace Tromboll.Game.Track;

/// <summary>The challenges know an ability by the name of the character who has it.</summary>
public static class AbilityOwners
{
    public const string WinOver = "Pomella";
    public const string CoinsForLives = "Brindy";
    public const string Invulnerability = "Dobbleton";
    public const string Magnet = "Rufflo";
    public const string Paralysis = "Mizzle";
    public const string DisableSpikes = "Quillip";
    public const string GoldMultiplier = "Zarvik";
    public const string Boomerang = "Glimbo";
    public const string CardMultiplier = "Ozzi";
    public const string ConfettiMultiplier = "Ennet";

    /// <summary>Two abilities break things with the same tag; the name of the volume's parent tells them apart.</summary>
    public static string OfBreaker(Trigger volume) => volume.Object.Parent?.Name switch
    {
        "InvulnerabilityGameObject" => Invulnerability,
        "BoomerangGameObject" => Boomerang,
        _ => NewChallengeModel.NoAbility,
    };
}
