namespace Tromboll.Playtest.Levels;

/// <summary>Decides what a scripted player does with a beat.</summary>
internal sealed class Tactics(LevelRun run, PlayerSkill skill, Ambition ambition, Random random)
{
    // What the things on a route are worth: no haul of items makes up for a hit, and any item for a change of lane.
    private const int HitCost = 1000;
    private const int SqueezeCost = 30;
    private const int ItemWorth = 10;
    private const int BoxWorth = 50;
    private const int ShunnedCost = 400;
    private const int LaneChangeCost = 1;

    /// <summary>A leader below this share of its life makes way for a fitter runner.</summary>
    private const float HurtShare = 0.5f;

    /// <summary>The cells ahead that an ability is good for.</summary>
    private const int AbilityReach = 3;

    private readonly HashSet<InGameCharacterScript> _haveHadATurn = [];
    private readonly TrackView _track = new(run);
    private readonly CharacterZoneController _zones = run.Game.Get<CharacterZoneController>();

    /// <summary>Where the presses decided so far will leave the leader.</summary>
    private int _column;

    /// <summary>The change of lane just decided has something in its way until the team has stepped forward.</summary>
    public bool MustStepFirst { get; private set; }

    /// <param name="followsOn">The last press has not landed yet, so the leader is not where it will be.</param>
    public Intent Decide(int beat, bool followsOn)
    {
        var from = followsOn ? _column : _track.LeaderColumn;
        var onward = CostsFrom(beat + 1, lastBeat: beat + skill.Sight - 1);
        var choices = Reachable(from).ToArray();
        _column = choices.MinBy(Cost);
        MustStepFirst = _column != from && _track.IsClosed(_column, beat - 1);

        var closed = Array.FindAll(choices, column => _track.IsClosed(column, beat));
        if (closed.Length > 0 && random.NextDouble() < skill.MisjudgedShare)
        {
            _column = random.Pick(closed);
        }
        else if (!followsOn && Cost(from) - Cost(_column) < HitCost / 2 && TeamAction(beat) is { } action)
        {
            _column = from; // Both of these step straight on.
            return action;
        }

        // The camera looks back, so the columns count up toward the left.
        return _column == from ? Intent.Forward : _column > from ? Intent.Left : Intent.Right;

        int Cost(int to) => StepCost(beat, from, to) + onward[to];
    }

    /// <summary>For each column, the cost of the best way on from it, starting with the step of a beat.</summary>
    private int[] CostsFrom(int beat, int lastBeat)
    {
        if (beat > lastBeat) return new int[_track.Width];

        var onward = CostsFrom(beat + 1, lastBeat);
        return [.. Enumerable.Range(0, _track.Width)
            .Select(from => Reachable(from).Min(to => StepCost(beat, from, to) + onward[to]))];
    }

    private int StepCost(int beat, int from, int to)
    {
        var cost = CellCost(to, beat);
        if (to == from) return cost;

        var isSqueeze = _track.IsClosed(from, beat) && _track.IsClosed(to, beat - 1);
        return cost + (isSqueeze ? SqueezeCost : LaneChangeCost);
    }

    private int CellCost(int column, int beat)
    {
        if (_track.IsClosed(column, beat)) return _track.HasBox(column, beat) ? -BoxWorth : HitCost;

        return _track.ItemAt(column, beat) switch
        {
            null => 0,
            ItemType.Confetti when ambition.ShunsConfetti => ShunnedCost,
            _ => -ItemWorth,
        };
    }

    /// <summary>Straight on comes last, so that of two equal routes the one that dodges early is taken.</summary>
    private IEnumerable<int> Reachable(int from) => new[] { from - 1, from + 1, from }.Where(to => to >= 0 && to < _track.Width);

    private Intent? TeamAction(int beat)
    {
        if (ambition.GoesItAlone) return null;

        var (team, leader) = (run.Team.CurrentCharacters, run.Leader.CharacterProgress);
        var wanted = team.FirstOrDefault(runner => runner.CharacterId == _zones.GetCharacterId(beat))
            ?? team.FirstOrDefault(runner => ambition.GivesEveryoneATurn && !_haveHadATurn.Contains(runner))
            ?? team.FirstOrDefault(runner => runner.CharacterProgress.Model.CharacterShortName == ambition.Star);
        var shouldMakeWay = wanted is not null
            ? wanted != run.Leader
            : skill.UsesTeam && !run.Hub.IsTutorial && leader.GetCurrentLivePointsPercent() <= HurtShare
                && team.Any(runner => runner.CharacterProgress.CurrentLivePoints > leader.CurrentLivePoints);
        if (shouldMakeWay) return Intent.ChangeLeader;

        // Some abilities gather confetti unasked.
        var isReady = skill.UsesTeam && !ambition.ShunsConfetti && !run.Hub.IsTutorial && !leader.CoolDownTimer.IsEnabed;
        if (!isReady || !IsAnythingAhead(beat)) return null;

        _haveHadATurn.Add(run.Leader);
        return Intent.UseAbility;
    }

    private bool IsAnythingAhead(int beat) => Enumerable.Range(beat + 1, AbilityReach)
        .Any(ahead => Enumerable.Range(0, _track.Width).Any(column => _track.IsClosed(column, ahead)));
}
