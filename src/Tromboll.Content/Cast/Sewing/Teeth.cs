namespace Tromboll.Content.Cast.Sewing;

/// <summary>What shows in a character's mouth.</summary>
internal enum Teeth
{
    None,
    Buck,
    Fangs,
}
