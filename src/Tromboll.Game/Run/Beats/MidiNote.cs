namespace Tromboll.Game.Run.Beats;

/// <summary>The notes that can mark a category in a beat file, by their Spanish solfège names: C (36) to B (47).</summary>
public enum MidiNote
{
    Disabled,
    Do,
    DoSostenidoReBemol,
    Re,
    ReSostenidoMiBemol,
    Mi,
    Fa,
    FaSostenidoSolBemol,
    Sol,
    SolSostenidoLaBemol,
    La,
    LaSostenidoSiBemol,
    Si,
}
