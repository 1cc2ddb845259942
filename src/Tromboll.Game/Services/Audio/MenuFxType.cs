namespace Tromboll.Game.Services.Audio;

/// <summary>The sounds of the menus.</summary>
public enum MenuFxType
{
    Button,
    Back,
    Upgrade,
    GenericPopUp,
    ErrorPopUp,
    Goal,
    Reward,

    /// <summary>A change of selection.</summary>
    SelectionChage,
}
