namespace Tromboll.Game.Data.Session;

/// <summary>The screen that shows a session's total and turns it into experience.</summary>
public interface ISessionTotalScreen
{
    void SetupView(Action continueCallback);
}
