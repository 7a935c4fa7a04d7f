namespace Pellora.Game.Shell.Player;

/// <summary>A player record, which knows the key it is stored under.</summary>
public interface IPlayerDataBase
{
    /// <summary>Makes the stored record the current one.</summary>
    void init();

    void save(bool immediately);
}
