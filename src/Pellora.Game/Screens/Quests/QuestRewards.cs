using ExcelReadCode;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Screens.Quests;

/// <summary>Hands out the rewards of finished quests.</summary>
public static class QuestRewards
{
    /// <summary>The balance on the top bar moves when the flying icons get there.</summary>
    private const float FlightSeconds = 1;

    /// <summary>Pays a quest that is waiting for it, and flies the reward from a point to the top bar.</summary>
    public static void Collect(GameTaskConfig config, Vec2 from)
    {
        if (GameTaskMananger.I.GetQuestSaveItemById(config.id)?.State != QuestState.Finish)
            return;

        GameTaskMananger.I.SetTaskState(config.id, QuestState.WaitReSet);
        ZVPCD.ChangeItemData(config.rewardType, config.rewardCount, FlightSeconds);
        ZVPCD.PlaySound(SoundType.bonus_get);
        ZVTopBarCtrl.FlyObj(config.rewardType, config.rewardCount, from);
    }
}
