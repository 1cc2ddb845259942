namespace Tromboll.Game.Run.Music;

/// <summary>What the music needs of a level's count-down: no item may stand within it.</summary>
public interface ICountDown
{
    int countDownNumBeats { get; }
}
