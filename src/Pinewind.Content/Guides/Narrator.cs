namespace Pinewind.Content;

/// <summary>Who speaks in the guides; the value is the number of the portrait and of the name.</summary>
internal enum Narrator
{
    /// <summary>The old head of the school, who is handing it over.</summary>
    Master = 1,

    /// <summary>Keeps the books.</summary>
    Peach,

    /// <summary>Has been everywhere, and fought most of it.</summary>
    Tiger,
}
