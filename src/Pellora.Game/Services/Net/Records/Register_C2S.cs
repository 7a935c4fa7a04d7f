/*
 * Carries a new account's details as plain public fields; each string may be null, and UserType is
 * 0 until set.
 */
namespace Pellora.Game.Services.Net.Records;

/// <summary>The request for a new account.</summary>
public sealed class Register_C2S
{
    public string? UniqueId;
    public string? FromUniqueId;
    public string? AppId;
    public string? Name;
    public string? HeadPic;
    public string? Email;
    public string? Regplat;
    public string? RegGame;
    public string? RegChannel;
    public int UserType;
}
