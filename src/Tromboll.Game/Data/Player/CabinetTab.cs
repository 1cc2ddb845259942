namespace Tromboll.Game.Data.Player;

/// <summary>Which of a character's cosmetics to list.</summary>
public enum CabinetTab { All, Head, Body }
