using System.Globalization;

namespace Pellora.Game.Bingo.Themes;

/// <summary>
/// Typed access to what set-ups and rules leave on cells, cards and daub results for the card views. The themes
/// reuse the same few keys with different types, so a member that names a theme works on that theme's cards only.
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
            get => cell.GetData<NodeSelectResult>(ChainedByKey);
            set => cell.AddData(ChainedByKey, value);
        }

        /// <summary>VictoriaFalls: daubing this fish cell starts the chase.</summary>
        public bool ReleasesBigFish
        {
            get => cell.GetData(ZVPCD.NodeSpecilData, 0) == BigFishMark;
            set => cell.AddData(ZVPCD.NodeSpecilData, value ? BigFishMark : 0);
        }

        /// <summary>EvilIsland: this power cell has taken its point from the token.</summary>
        public bool HasDrained
        {
            get => cell.GetData(ZVPCD.NodeSpecilBoolData, false);
            set => cell.AddData(ZVPCD.NodeSpecilBoolData, value);
        }

        /// <summary>Virus: the view has let a wave reach this cell.</summary>
        public bool IsInfected
        {
            get => cell.GetDataA(false);
            set => cell.AddDataA(value);
        }

        /// <summary>Virus: one of the planned waves reaches this cell.</summary>
        public bool WillBeInfected
        {
            get => cell.GetDataB(false);
            set => cell.AddDataB(value);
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
            get => card.GetDataA(0);
            set => card.AddDataA(value);
        }

        /// <summary>Fireworks: the match of every column that has been daubed.</summary>
        public List<ColumnClimber> Matches => card.Kept<List<ColumnClimber>>(DataContanerBase.key_a);

        /// <summary>Virus: the planned spread, wave by wave.</summary>
        public List<List<Infection>> VirusWaves => card.Kept<List<List<Infection>>>(DataContanerBase.key_a);

        /// <summary>FishJump: the cells of every run of five or more calls that all stand on the card.</summary>
        public List<List<BingoNode>> FishGroups => card.Kept<List<List<BingoNode>>>(DataContanerBase.key_a);

        /// <summary>EvilIsland, BingoAngkor: the walking token.</summary>
        public PlayerMoveData Token => card.Kept<PlayerMoveData>(ZVPCD.PanelCollectData);

        /// <summary>BigGorge: the fish in the order of release.</summary>
        public List<GorgeFish> GorgeFishes => card.Kept<List<GorgeFish>>(ZVPCD.PanelCollectData);

        /// <summary>BingoEaster: the stone men in the order they rose.</summary>
        public List<ColumnClimber> StoneMen => card.Kept<List<ColumnClimber>>(ZVPCD.PanelCollectData);

        /// <summary>Australian: the full columns in the order of completion.</summary>
        public List<int> FreedTrees => card.Kept<List<int>>(ZVPCD.PanelCollectData);

        /// <summary>FlyToBlueSky: the way to the top row; empty until the card is won.</summary>
        public List<BingoNode> BalloonRoute => card.Kept<List<BingoNode>>(ZVPCD.PanelCollectData);

        /// <summary>BingoMatador: the three marked cells.</summary>
        public Bullring? Bullring
        {
            get => card.GetDataA<Bullring>();
            set => card.AddDataA(value);
        }

        /// <summary>PokerBingo: the hand to beat.</summary>
        public SystemHand? SystemHand
        {
            get => card.GetDataA<SystemHand>();
            set => card.AddDataA(value);
        }

        /// <summary>PokerBingo: the player's best five playing cards so far, by hand slot.</summary>
        public List<int> PlayerHand => card.Kept<List<int>>(ZVPCD.PanelCollectData);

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
            get => daub.GetDataA<RowMove>();
            set => daub.AddDataA(value);
        }

        /// <summary>Fireworks: the swaps, in order, that bring the column's daubed cells to its top.</summary>
        public List<RowMove> CellDrops
        {
            get => daub.GetDataB<List<RowMove>>() ?? [];
            set => daub.AddDataB(value);
        }

        /// <summary>
        /// EvilIsland, BingoAngkor: the move that this daub caused. The card's token knows only the latest, and a
        /// power-up makes several daubs before the first is shown.
        /// </summary>
        public TokenMove? TokenMove
        {
            get => daub.GetData<TokenMove>(ZVPCD.PanelCollectData);
            set => daub.AddData(ZVPCD.PanelCollectData, value);
        }

        /// <summary>BingoMatador: set on the daub that decides the card.</summary>
        public MatadorRun? MatadorRun
        {
            get => daub.GetData<MatadorRun>(ZVPCD.PanelCollectData);
            set => daub.AddData(ZVPCD.PanelCollectData, value);
        }

        /// <summary>Hotel: the man's steps to the door, set on the winning daub.</summary>
        public List<BingoNode>? HotelRoute
        {
            get => daub.GetDataA<List<BingoNode>>();
            set => daub.AddDataA(value);
        }

        /// <summary>PacMan: the enemy's steps to the hole, set on the losing daub.</summary>
        public List<BingoNode>? EnemyRoute
        {
            get => daub.GetDataA<List<BingoNode>>();
            set => daub.AddDataA(value);
        }

        /// <summary>PacMan: the boat's steps to the hole, set on the winning daub.</summary>
        public List<BingoNode>? BoatRoute
        {
            get => daub.GetDataB<List<BingoNode>>();
            set => daub.AddDataB(value);
        }

        /// <summary>PokerBingo: the slot of the player's hand that the daubed playing card took, or -1.</summary>
        public int HandSlot
        {
            get => daub.GetDataA(-1);
            set => daub.AddDataA(value);
        }

        /// <summary>SlotsBingo: set on the daub of a slot cell.</summary>
        public SlotSpin? SlotSpin
        {
            get => daub.GetData<SlotSpin>(ZVPCD.SelectResultExtent);
            set => daub.AddData(ZVPCD.SelectResultExtent, value);
        }
    }

    private static string HitsKey(int side) => side.ToString(CultureInfo.InvariantCulture);
}
