/*
 * Fills the game's data cache with an invented board, so that the ranking screen has something to
 * show. One loop builds a profile and a score row for each place; the rows and the own rank follow
 * under keys that end in the board's name.
 */
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Profile;

namespace Pellora.Playtest.Driving;

/// <summary>Made-up players for the ranking screen, which nothing in the game fills.</summary>
public static class SampleBoards
{
    private const long OwnRank = 17;
    private const int BuiltInPictures = 12;

    private static readonly string[] Names =
        ["Lucky Lou", "Marisol", "Captain Daub", "Nana Bea", "Otto", "Priya", "Big Ben", "Juniper", "Kwame", "Yuki"];

    /// <summary>Caches a board of so many players, their profiles and the own player's rank on it.</summary>
    public static void Fill(RankType board, int players)
    {
        var rows = new List<CTuple<string, long>>();
        for (var place = 0; place < players; place++)
        {
            // The board's name in the id keeps two boards from overwriting each other's profiles.
            // Names repeat after ten places and pictures after twelve: place 0 gets picture 2,
            // place 10 picture 12, place 11 picture 1.
            var profile = new UserBaseInfo
            {
                GameId = $"{board}{place}",
                Name = Names[place % Names.Length],
                HeadPic = ProjectDefine.LocalHeadPic + ((place + 1) % BuiltInPictures + 1),
            };
            Cache(SampleDataKey.PlayerDetailCahce + profile.GameId, profile);
            // Scores drop by 41 a place, so the rows are already in falling order: 40 players run
            // from 1640 to 41.
            rows.Add(CTuple.Create(profile.GameId, (players - place) * 41L));
        }

        Cache(SampleDataKey.RankListCahce + board, rows);
        Cache(SampleDataKey.SefRankInfoCahce + board, OwnRank);
    }

    private static void Cache(string key, object value) => CacheDataManager.I.Cache(key, value, outTime: 0);
}
