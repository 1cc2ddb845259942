/*
 * Checks which scenes are loaded, which one is active and who is told, after loads and unloads
 * that overlap or repeat. Loads take frames to finish, so each test asks first, lets the game run,
 * and then compares Game.Scenes and the names that callbacks left in Heard. The last two tests
 * turn to what is found in a scene and what its loader components bring in.
 */
using Tromboll.Game.Frame.Bootstrap;

namespace Tromboll.Game.Tests.Frame;

public sealed class SceneControllerTests : FrameRig
{
    [Fact]
    public void Of_two_loads_asked_for_together_only_the_first_happens()
    {
        // The second request is dropped, not queued: even after a second neither its callback nor
        // its scene has turned up.
        Hub.SceneController.LoadScene(NextScreen, scene => Heard.Add(scene.Name));
        Hub.SceneController.LoadScene(Overlay, scene => Heard.Add(scene.Name));
        Game.RunFor(1);

        Assert.Equal([NextScreen], Heard);
        Assert.Equal([NextScreen], Game.Scenes);
    }

    [Theory]
    [InlineData(true, Overlay), InlineData(false, "Screen")]
    public void An_overlay_is_the_active_scene_only_if_asked_and_only_until_it_is_unloaded(bool active, string expected)
    {
        Hub.SceneController.LoadAdditiveScene(Overlay, null, active);
        var overlay = Game.WaitForScene(Overlay);
        Assert.Equal(expected, Game.World.Scenes.Active.Name);

        // The second time there is nothing to unload, but the caller still hears back.
        for (var i = 0; i < 2; i++)
        {
            // The callback reads the active scene at the moment it is called, so "Screen" shows
            // that the active scene had already changed back by then.
            SceneController.UnloadSceneAditive(overlay, () => Heard.Add(Game.World.Scenes.Active.Name));
            Game.RunFrames(3);
        }

        Assert.Equal(["Screen", "Screen"], Heard);
        Assert.Equal(["Screen"], Game.Scenes);
    }

    [Fact]
    public void The_conflict_screen_and_the_intro_open_even_when_asked_for_during_another_load()
    {
        Game.World.Assets.RegisterScene(SceneNames.DataSave, _ => { });

        // An ordinary load is under way when the next is asked for; a plain LoadScene would be
        // dropped here, as the first test shows.
        Hub.SceneController.LoadScene(NextScreen);
        SceneController.LoadDataSave(null);
        Game.WaitForScene(SceneNames.DataSave);

        Hub.SceneController.LoadScene(NextScreen);
        SceneController.LoadIntro();
        Game.RunFrames(3);
        Assert.Equal([SceneNames.Intro], Game.Scenes);
    }

    [Fact]
    public void A_screen_is_looked_for_on_the_roots_of_its_scene_only()
    {
        var onRoot = new Animator();
        // The animator on the child comes first, so a search that went down into children would
        // return the wrong one.
        var scene = Game.Open("Stage", scene => scene.AddAll(
            new SceneObject().WithChildren(new SceneObject().With(new Animator())),
            new SceneObject().With(onRoot)));

        Assert.Same(onRoot, scene.GetScript<Animator>());
    }

    [Fact]
    public void Loader_components_bring_in_objects_sprites_and_scenes_by_address()
    {
        var sprite = Sprite.Paint(1, 1, _ => { });
        var renderer = new SpriteRenderer();
        // The atlas loader gets "Faces" and "smile" separately, and the sprite is found under the
        // joined address "Faces[smile]".
        Game.World.Assets.Register("Faces[smile]", () => sprite);
        foreach (var name in (string[])["Doll", "Hat"]) Game.World.Assets.Register(name, () => new Template(name, () => new()));

        var stage = Game.Open("Stage", scene => scene.Add(new SceneObject().With(
            renderer,
            new AddressableSpriteLoaderByAdressAtlas("Faces", "smile"),
            new AddressableLoader { objectToLoad = "Doll", accessoryObjectToLoad = "Hat" },
            new AddressableSceneLoader(Overlay))));
        Game.RunFrames(4);

        Assert.Same(sprite, renderer.Sprite);
        // The loaded object becomes the last root of the stage, with the accessory beneath it.
        Assert.Equal(["Doll", "Hat"], stage.Roots[^1].SelfAndDescendants().Select(node => node.Name));
        Assert.Equal(["Stage", Overlay], Game.Scenes);
    }
}
