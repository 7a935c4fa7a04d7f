namespace Pellora.Game.Core.Framework;

/// <summary>A registered message handler.</summary>
public interface IMsgAction
{
    void Invoke(object?[] parameters);

    void Invoke(object? id, object? msg);
}
