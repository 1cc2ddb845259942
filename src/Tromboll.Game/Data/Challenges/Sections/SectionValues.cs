namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>The values of one section of a challenge, read by position.</summary>
public sealed class SectionValues(string[] values)
{
    public string Text(int index) => index < values.Length
        ? values[index]
        : throw new FormatException($"the section \"{string.Join(';', values)}\" has too few values");

    public int Number(int index) => TableText.ParseInt(Text(index));

    public bool Flag(int index) => Text(index) == "true";

    /// <summary>The names that a value joins with "+"; none when it is "any".</summary>
    public string[] Names(int index) => Text(index) == NewChallengeModel.Any ? [] : Text(index).Split('+');
}
