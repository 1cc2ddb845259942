using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.NewSession;

/// <summary>A screen that asks one question with two large cards for answers.</summary>
public static class ChoiceCards
{
    private const float PictureWidth = 620, PictureHeight = 370;

    /// <summary>The keys of its texts are the name with "TitleKey" and "DescKey".</summary>
    public static Toggle Answer(ToggleGroup group, string name, Color sky, params IEnumerable<SceneObject> picture) =>
        CardToggle(group,
            Box(PictureWidth, PictureHeight,
                new Image(Skins.Hollow(sky)).Behind(),
                Group(picture).Filling(12).Clipped()),
            Subheading(name + "TitleKey").Wide(PictureWidth),
            Paragraph(name + "DescKey", 33).Sized(PictureWidth, 140)).Named(name);

    /// <summary>An animator whose bool tells which answer is chosen; the other one steps back.</summary>
    public static Animator Emphasis(string name, Toggle whenTrue, Toggle whenFalse) =>
        new Animator().Switch(name, 0.15f, amount =>
        {
            whenTrue.LocalScale = new Vector3(float.Lerp(0.95f, 1, amount));
            whenFalse.LocalScale = new Vector3(float.Lerp(1, 0.95f, amount));
        });

    public static Canvas Question(Colourway colours, string name, Toggle first, Toggle second, out Button next) => Screen(colours,
        Header(Heading(name + "TitleKey")),
        Body(Row(first, second).Spaced(70)),
        Footer(
            FooterNote(name + "NoteKey"),
            next = ActionButton("ContinueKey", Hints.Submit, color: Palette.Mint)));
}
