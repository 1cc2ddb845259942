namespace Tromboll.Game.Run.Results;

/// <summary>One place on the bonus round's stage.</summary>
public sealed class BonusGamePlaceHolderController : Component
{
    /// <summary>Takes over a runner's model, which dances on here while the runner itself goes on unseen.</summary>
    public void AssignCharacter(InGameCharacterScript member)
    {
        member.Skin?.SetParent(Object, keepWorldPose: false);
        member.Object.Active = false;
    }
}
