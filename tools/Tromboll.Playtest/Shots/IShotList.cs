namespace Tromboll.Playtest.Shots;

/// <summary>The pictures of one feature. Every class that implements it, in the Gallery folder, is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots();
}
