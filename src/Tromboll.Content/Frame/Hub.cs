/*
 * Builds the persistent object that other code reaches through GameManager. Template pairs the
 * address from GameManager with the Build method, and IntroScene hands it to its Loader. Build
 * first makes the Managers object with three notice objects as its children, then fills in a
 * GameManager whose fields point at the components on Managers and at the scripts of those
 * notices.
 */
using Tromboll.Content.Sound;
using Tromboll.Game.Data.Saves;

namespace Tromboll.Content.Frame;

/// <summary>The object that holds every manager.</summary>
public static class Hub
{
    public static readonly Template Template = new(GameManager.Address, Build);

    private static SceneObject Build()
    {
        MusicObjects.PreloadMenuTheme();

        // The hub's own component wakes first, so that the managers find it as they wake, in the order below.
        var managers = new SceneObject("Managers").WithChildren(
            Curtain.Build(out var transitions),
            ChallengeBanner.Build(out var challengeBanner),
            SaveBadge.Build(out var saveBadge));
        // Add hands back the component it takes, so one line both attaches a manager and gives the
        // hub its reference. Initialisers run from top to bottom, so moving a line changes the
        // order in which the components are added.
        return new SceneObject().WithChildren(managers).With(new GameManager
        {
            ModelData = managers.Add(new ModelData()),
            PlayerStatus = managers.Add(new PlayerStatus()),
            SaveHelper = managers.Add(new SaveHelper()),
            SaveNotificationScript = saveBadge,
            AttributionScript = managers.Add(new AttributionScript()),
            SessionController = managers.Add(new SessionController()),
            SceneController = managers.Add(new SceneController()),
            SoundFxManager = managers.Add(Sounds.Manager()),
            InputController = managers.Add(new InputController()),
            GamepadController = managers.Add(new GamepadController()),
            LocalizationController = managers.Add(new LocalizationController()),
            ExternalDeviceController = managers.Add(new ExternalDeviceController()),
            TransitionsController = transitions,
            NotificationPopUpController = managers.Add(new NotificationPopUpController()),
            ChallengeNotificationScript = challengeBanner,
        });
    }
}
