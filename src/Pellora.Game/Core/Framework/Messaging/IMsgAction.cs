namespace Pellora.Game.Core.Framework.Messaging;

/// <summary>A registered message handler.</summary>
public interface IMsgAction
{
    void Invoke(object?[] parameters);

    void Invoke(object? id, object? msg);
}
