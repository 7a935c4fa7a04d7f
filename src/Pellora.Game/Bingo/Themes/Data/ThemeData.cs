using System.Globalization;
using System.Runtime.CompilerServices;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Core.Framework;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>
/// Typed access to what set-ups and rules leave on cells, cards and daub results for the card views. The themes
/// reuse the same few keys with different types, so a member that names a theme works on that theme's cards only,
/// and using it in another theme's round is a logged failure.
/// </summary>
public static class ThemeData
{
    private const string ChainedByKey = "last";
    private const int BigFishMark = 2;

    extension(BingoNode cell)
    {
        /// <summary>One of <see cref="Roles"/>.</summary>
        public int Role
        {
            get => cell.GetSpecilType();
            set => cell.SetSpecilType(value);
        }

        public bool HasRole => cell.Role != Roles.None;

        /// <summary>Pyramid, TheFirefly: the daub whose chain has claimed this cell.</summary>
        public NodeSelectResult? ChainedBy
        {
            get => cell.Of("Pyramid", "TheFirefly").GetData<NodeSelectResult>(ChainedByKey);
            set => cell.Of("Pyramid", "TheFirefly").AddData(ChainedByKey, value);
        }

        /// <summary>VictoriaFalls: daubing this fish cell starts the chase.</summary>
        public bool ReleasesBigFish
        {
            get => cell.Of("VictoriaFalls").GetData(ZVPCD.NodeSpecilData, 0) == BigFishMark;
            set => cell.Of("VictoriaFalls").AddData(ZVPCD.NodeSpecilData, value ? BigFishMark : 0);
        }

        /// <summary>EvilIsland: this power cell has taken its point from the token.</summary>
        public bool HasDrained
        {
            get => cell.Of("EvilIsland").GetData(ZVPCD.NodeSpecilBoolData, false);
            set => cell.Of("EvilIsland").AddData(ZVPCD.NodeSpecilBoolData, value);
        }

        /// <summary>Virus: the view has let a wave reach this cell.</summary>
        public bool IsInfected
        {
            get => cell.Of("Virus").GetDataA(false);
            set => cell.Of("Virus").AddDataA(value);
        }

        /// <summary>Virus: one of the planned waves reaches this cell.</summary>
        public bool WillBeInfected
        {
            get => cell.Of("Virus").GetDataB(false);
            set => cell.Of("Virus").AddDataB(value);
        }
    }

    extension(BingoPanel card)
    {
        /// <summary>The counter of every theme that counts: items, steps, coins, catches, daubs or spins.</summary>
        public int Collected
        {
            get => card.GetCollectData(0);
            set => card.AddData(ZVPCD.PanelCollectData, value);
        }

        /// <summary>MoneyRain: the sum that wins.</summary>
        public int MoneyGoal
        {
            get => card.Of("MoneyRain").GetDataA(0);
            set => card.Of("MoneyRain").AddDataA(value);
        }

        /// <summary>Fireworks: the match of every column that has been daubed.</summary>
        public List<ColumnClimber> Matches =>
            card.Of("Fireworks").Kept<List<ColumnClimber>>(DataContanerBase.key_a);

        /// <summary>Virus: the planned spread, wave by wave.</summary>
        public List<List<Infection>> VirusWaves =>
            card.Of("Virus").Kept<List<List<Infection>>>(DataContanerBase.key_a);

        /// <summary>FishJump: the cells of every run of five or more calls that all stand on the card.</summary>
        public List<List<BingoNode>> FishGroups =>
            card.Of("FishJump").Kept<List<List<BingoNode>>>(DataContanerBase.key_a);

        /// <summary>EvilIsland, BingoAngkor: the walking token.</summary>
        public PlayerMoveData Token =>
            card.Of("EvilIsland", "BingoAngkor").Kept<PlayerMoveData>(ZVPCD.PanelCollectData);

        /// <summary>BigGorge: the fish in the order of release.</summary>
        public List<GorgeFish> GorgeFishes =>
            card.Of("BigGorge").Kept<List<GorgeFish>>(ZVPCD.PanelCollectData);

        /// <summary>BingoEaster: the stone men in the order they rose.</summary>
        public List<ColumnClimber> StoneMen =>
            card.Of("BingoEaster").Kept<List<ColumnClimber>>(ZVPCD.PanelCollectData);

        /// <summary>Australian: the full columns in the order of completion.</summary>
        public List<int> FreedTrees =>
            card.Of("Australian").Kept<List<int>>(ZVPCD.PanelCollectData);

        /// <summary>FlyToBlueSky: the way to the top row; empty until the card is won.</summary>
        public List<BingoNode> BalloonRoute =>
            card.Of("FlyToBlueSky").Kept<List<BingoNode>>(ZVPCD.PanelCollectData);

        /// <summary>BingoMatador: the three marked cells.</summary>
        public Bullring? Bullring
        {
            get => card.Of("BingoMatador").GetDataA<Bullring>();
            set => card.Of("BingoMatador").AddDataA(value);
        }

        /// <summary>PokerBingo: the hand to beat.</summary>
        public SystemHand? SystemHand
        {
            get => card.Of("PokerBingo").GetDataA<SystemHand>();
            set => card.Of("PokerBingo").AddDataA(value);
        }

        /// <summary>PokerBingo: the player's best five playing cards so far, by hand slot.</summary>
        public List<int> PlayerHand =>
            card.Of("PokerBingo").Kept<List<int>>(ZVPCD.PanelCollectData);

        /// <summary>Colosseum: the hits scored by a side of <see cref="Roles.Colosseum"/>.</summary>
        public int HitsOf(int side) => card.GetData(HitsKey(side), 0);

        internal void ScoreHit(int side) => card.UpdateDate(HitsKey(side), hits => hits + 1, 0);

        /// <summary>The entry under the key, which is created empty on first use.</summary>
        private T Kept<T>(string key) where T : class, new() =>
            card.GetData<T>(key) ?? card.GetData(key, new T(), isAddDefault: true);
    }

    extension(NodeSelectResult daub)
    {
        /// <summary>The daubs that this one set off, in order; one of them may have been refused.</summary>
        public IReadOnlyList<NodeSelectResult> ChainedDaubs =>
            daub.GetData<List<NodeSelectResult>>(ZVPCD.SelectResultChilds) ?? [];

        /// <summary>Fireworks: how the column's match moves; null on the column's first daub.</summary>
        public RowMove? MatchMove
        {
            get => daub.Of("Fireworks").GetDataA<RowMove>();
            set => daub.Of("Fireworks").AddDataA(value);
        }

        /// <summary>Fireworks: the swaps, in order, that bring the column's daubed cells to its top.</summary>
        public List<RowMove> CellDrops
        {
            get => daub.Of("Fireworks").GetDataB<List<RowMove>>() ?? [];
            set => daub.Of("Fireworks").AddDataB(value);
        }

        /// <summary>
        /// EvilIsland, BingoAngkor: the move that this daub caused. The card's token knows only the latest, and a
        /// power-up makes several daubs before the first is shown.
        /// </summary>
        public TokenMove? TokenMove
        {
            get => daub.Of("EvilIsland", "BingoAngkor").GetData<TokenMove>(ZVPCD.PanelCollectData);
            set => daub.Of("EvilIsland", "BingoAngkor").AddData(ZVPCD.PanelCollectData, value);
        }

        /// <summary>BingoMatador: set on the daub that decides the card.</summary>
        public MatadorRun? MatadorRun
        {
            get => daub.Of("BingoMatador").GetData<MatadorRun>(ZVPCD.PanelCollectData);
            set => daub.Of("BingoMatador").AddData(ZVPCD.PanelCollectData, value);
        }

        /// <summary>Hotel: the man's steps to the door, set on the winning daub.</summary>
        public List<BingoNode>? HotelRoute
        {
            get => daub.Of("Hotel").GetDataA<List<BingoNode>>();
            set => daub.Of("Hotel").AddDataA(value);
        }

        /// <summary>PacMan: the enemy's steps to the hole, set on the losing daub.</summary>
        public List<BingoNode>? EnemyRoute
        {
            get => daub.Of("PacMan").GetDataA<List<BingoNode>>();
            set => daub.Of("PacMan").AddDataA(value);
        }

        /// <summary>PacMan: the boat's steps to the hole, set on the winning daub.</summary>
        public List<BingoNode>? BoatRoute
        {
            get => daub.Of("PacMan").GetDataB<List<BingoNode>>();
            set => daub.Of("PacMan").AddDataB(value);
        }

        /// <summary>PokerBingo: the slot of the player's hand that the daubed playing card took, or -1.</summary>
        public int HandSlot
        {
            get => daub.Of("PokerBingo").GetDataA(-1);
            set => daub.Of("PokerBingo").AddDataA(value);
        }

        /// <summary>SlotsBingo: set on the daub of a slot cell.</summary>
        public SlotSpin? SlotSpin
        {
            get => daub.Of("SlotsBingo").GetData<SlotSpin>(ZVPCD.SelectResultExtent);
            set => daub.Of("SlotsBingo").AddData(ZVPCD.SelectResultExtent, value);
        }
    }

    private static string HitsKey(int side) => side.ToString(CultureInfo.InvariantCulture);

    // In another theme's round the slot holds that theme's value, or nothing, and either would be read in silence.
    private static T Of<T>(this T data, string theme, string? other = null, [CallerMemberName] string member = "")
        where T : DataContanerBase
    {
        var playing = BingoOrvoEngine.LevelConfig?.LevelType;
        if (playing != theme && playing != other)
            Util.LogError($"{member} is kept by {theme}{(other is null ? "" : $" and {other}")}, not by {playing}.");
        return data;
    }
}
