namespace Tromboll.Game.Screens.Session.Map;

/// <summary>The list of challenges that opens over the map. Its component stands on a root object of the scene.</summary>
public interface IMapChallengesScreen
{
    /// <summary>The map waits, deaf, until its <see cref="NewLevelSelectScript.ReturnFromGeneric"/> is called.</summary>
    void InitializeMapChallenges(NewLevelSelectScript mapScript);
}
