namespace Tromboll.Content.Clips.Script;

/// <summary>The characters by name; each has its id as its value.</summary>
internal enum Plush { Pomella = 1, Brindy, Dobbleton, Rufflo, Mizzle, Quillip, Zarvik, Glimbo, Ozzi, Ennet, Waddlor, Fluvet }
