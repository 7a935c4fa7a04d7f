namespace Pellora.Game.Services.Net.Tcp;

/// <summary>Why a connection ended.</summary>
public enum DisType
{
    /// <summary>Reading failed, or the connection was closed on this side.</summary>
    Exception,

    /// <summary>The server closed it.</summary>
    Disconnect,
}
