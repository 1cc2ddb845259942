namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Asks for a team of some size or make-up, or for its abilities to be used.</summary>
public sealed class TeamModel(SectionValues values)
{
    public int TeamSize { get; } = values.Number(0);

    /// <summary>The short names of those who must be in the team; empty when anyone will do.</summary>
    public string[] CharactersInTeam { get; } = values.Names(1);

    /// <summary>The first of the named characters must lead.</summary>
    public bool InFront { get; } = values.Flag(2);

    /// <summary>Uses by each of the named characters, or by the whole team when none is named.</summary>
    public int AbilityUses { get; } = values.Number(3);

    /// <summary>Only uses during a cool-down acceleration count.</summary>
    public bool CooldownBoost { get; } = values.Flag(4);

    /// <summary>Whether a team is large enough, has the named members and, where that is asked, the right leader.</summary>
    public bool IsMetBy(List<CharacterProgress> members, CharacterProgress? leader) =>
        members.Count >= TeamSize
        && CharactersInTeam.All(name => members.Exists(member => member.Model.CharacterShortName == name))
        && (!InFront || CharactersInTeam is [] || CharactersInTeam[0] == leader?.Model?.CharacterShortName);
}
