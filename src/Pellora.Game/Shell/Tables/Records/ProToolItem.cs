using Pellora.Game.Bingo.Engine.Data;

namespace ExcelReadCode;

/// <summary>One weighted reward of a box.</summary>
public sealed class ProToolItem
{
    /// <summary>The name of an <see cref="ItemType"/>.</summary>
    public string Type = "";

    public float Count;
    public float Probability;
}
