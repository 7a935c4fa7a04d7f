/*
 * Gives names to the numbers that message bodies and saved logins carry. Values repeat from one
 * group to the next, so a number means something only beside the field or parameter it belongs to:
 * 1 is at once a guest, a friend relation and an accepted answer. The login code stores a user
 * type in the device's preferences, so renumbering those would make existing records read as
 * another type.
 */
namespace Pellora.Game.Services.Net.Protocol;

/// <summary>The constants that travel inside the game server's messages.</summary>
public static class NetDefine
{
    // User types
    public const int GuestUserType = 1;
    /// <summary>
    /// Automatic login goes ahead only for a saved record of this type whose two ids are both
    /// non-empty; a guest's record, type 1, makes DoCheckAutoLogin return false.
    /// </summary>
    public const int FBUserType = 2;
    public const int RobotsUserType = 100;

    // Relations
    public const int FriendRelation = 1;
    public const int BlackRelation = 2;
    public const int RejectRelation = 3;
    public const int DeleteRelation = 4;
    public const int LikeRelation = 5;
    public const int PlayMateRelation = 7;

    // Player message kinds
    public const int AddFriend = 1;
    public const int AcceptAddFriend = 2;
    public const int RejectAddFriend = 3;
    public const int RemoveFriend = 4;
    public const int RequestGift = 5;
    public const int AcceptRequestGift = 6;
    public const int RejectRequestGift = 7;
    public const int SendGift = 8;
    public const int AcceptSendGift = 9;
    public const int RejectSendGift = 10;
    public const int LikeMessage = 11;
    public const int ChatMessage = 12;
    public const int RecommonFriends = 13;
    public const int InviteJoinGame = 14;

    // Message handling
    public const int OnlyRead = 1;
    public const int ReadAndOperation = 2;
    public const int JustNotification = 3;

    // Message states
    public const int WaitRead = 1;
    public const int AlreadyRead = 2;
    public const int WaitOperation = 3;
    public const int Operationed = 4;

    // Answers
    public const int Reject = 0;
    public const int Accept = 1;
    public const int Sure = 2;
    public const int Ignore = 3;

    // Rooms
    public const int InRoomCode = 1;
    public const int OutRoomCode = 2;

    // State updates
    public const int UpdateStateType = 0;
    public const int ReconnectType = 1;

    // Sync directions, between server (S) and client (C)
    public const int DataSyncDir_S_C = 0;
    public const int DataSyncDir_C_S = 1;
    /// <summary>
    /// SyncPlayerData tests for 1 (upload) and 0 (download) only, so passing 2 starts neither.
    /// </summary>
    public const int DataSyncDir_None = 2;

    // Player detail parts
    public const int StateAndRoom = 1;
    public const int UserBaseInfo = 2;
    public const int UserCanAddFriends = 3;

    // Room join kinds
    public const int ByRoomId_JRT = 1;
    public const int ByPlayer_JRT = 2;
    public const int ByLimite_JRT = 3;

    // Profile changes
    public const int ChangeName = 1;
    public const int ChangeHeadPic = 2;
}
