namespace Pellora.Game.Core.Framework.Storage;

/// <summary>A stored record that knows which of its values the game cannot work with.</summary>
public interface ICheckedRecord
{
    /// <summary>The members whose values cannot be used, each with what is wrong with it.</summary>
    IEnumerable<(string Member, string Problem)> Faults();
}
