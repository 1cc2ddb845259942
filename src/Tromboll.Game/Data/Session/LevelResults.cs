namespace Tromboll.Game.Data.Session;

/// <summary>What one run of a level produced, and what the session unlocked with it.</summary>
[Serializable]
public sealed class LevelResults
{
    /// <summary>The run ended with every member of the team down.</summary>
    public bool GameOver;

    /// <summary>The score of the run.</summary>
    public int glowmer;

    /// <summary>The score of the bonus round.</summary>
    public int bonusGlowmer;

    public int coins;

    /// <summary>Presses repeated within one beat.</summary>
    public int pulsacionUsuarioRepetidaEnBeat;

    /// <summary>Beats without a press.</summary>
    public int faltaPulsacionUsuarioEnBeat;

    /// <summary>Presses while the team was stumbling.</summary>
    public int pulsacionUsuarioCuandoEstaTropezando;

    // Perfect+, Perfect and Good presses.
    public int countPerfectoPlus;
    public int countPerfecto;
    public int countBien;

    public List<CharacterCard> collectedCards = [];

    /// <summary>The short name of the song that the level unlocked, if it did.</summary>
    public string? unlockedSong;

    /// <summary>The id of the character whose padlock was at stake, or 0.</summary>
    public int unlockableChar;

    /// <summary>The score that the padlock needed.</summary>
    public int unlockableCharPadlockPoints;

    /// <summary>The index of the padlock, which is how many were open before the run.</summary>
    public int unlockableCharUnlockedPadlocks;

    public int unlockableCharTotalPadlocks;
    public bool unlockableCharLastPadlock;

    /// <summary>The run opened the padlock.</summary>
    public bool unlockableCharPadlockUnlocked;

    public int TotalGlowmer => glowmer + bonusGlowmer;

    /// <summary>Lost presses: missing, stumbling and repeated ones.</summary>
    public int countPerdido =>
        faltaPulsacionUsuarioEnBeat + pulsacionUsuarioCuandoEstaTropezando + pulsacionUsuarioRepetidaEnBeat;

    /// <summary>All judged presses.</summary>
    public int GetTotalCount => countPerdido + countBien + countPerfecto + countPerfectoPlus;
}
