namespace Tromboll.Game.Track.Generation;

/// <summary>In a debug build, Z logs a level's character zones, and I puts an item on every row of the patterns to come.</summary>
public sealed class TrackDebugKeys : Component
{
    protected override void OnFrame()
    {
        if (!World.Application.IsDebugBuild) return;

        if (World.Input.WasPressed(Key.Z))
        {
            World.Scenes.FindFirst<CharacterZoneController>()?.DebugCharacterZones();
            World.Scenes.FindFirst<PatternGenerator>()?.DebugSafeCharacterZones();
        }

        if (World.Input.WasPressed(Key.I) && World.Scenes.FindFirst<PatternGenerator>() is { } generator)
        {
            generator.forcePutAllItemsPath = !generator.forcePutAllItemsPath;
            Log.Info($"Items on every row of the path: {(generator.forcePutAllItemsPath ? "on" : "off")}");
        }
    }
}
