/*
 * Builds card sprites by layering cutouts, and keeps each face for reuse. Face splits a code into
 * rank and suit, looks in Faces, and on a miss lays the cutouts from Marks over the shared Paper.
 * Marks picks a special layout for jokers and wild cards, or else a corner rank and pip with a
 * large picture or pip. Back is built once, on the same Paper.
 */
using Pellora.Game.SlotsPoker.Poker;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Widgets.Casino;

/// <summary>The deck's pictures. All faces are one design, whose large rank and suit still read at half size.</summary>
public static class PlayingCardArt
{
    public static readonly Vec2 Size = new(100, 140);

    private const int JokerRank = 15;
    private const int WildRank = 16;
    private const float CornerRadius = 13;

    private const string SpadeOutline = "M50 0C62 20 98 36 98 60C98 84 68 88 56 72C57 86 62 94 70 100H30"
        + "C38 94 43 86 44 72C32 88 2 84 2 60C2 36 38 20 50 0Z";
    private const string HeartOutline = "M50 98C36 78 0 58 0 30C0 0 40-6 50 24C60-6 100 0 100 30C100 58 64 78 50 98Z";
    private const string ClubOutline = "M33 39A23 23 0 1 1 67 39A23 23 0 1 1 56 71C57 86 62 94 70 100H30"
        + "C38 94 43 86 44 71A23 23 0 1 1 33 39Z";
    private const string DiamondOutline = "M50 0Q68 28 94 50Q68 72 50 100Q32 72 6 50Q32 28 50 0Z";

    /// <summary>
    /// Must stay above Suits: static fields are initialised in textual order, so a later Red would
    /// enter that table before it had its value.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xe0213f);
    private static readonly string[] RankNames = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    private static readonly Dictionary<int, Sprite> Faces = [];

    /// <summary>In the order of the card codes' suits, 1 to 4.</summary>
    private static readonly Suit[] Suits =
    [
        new(SpadeOutline, Palette.Ink),
        new(HeartOutline, Red),
        new(ClubOutline, Palette.Ink),
        new(DiamondOutline, Red),
    ];

    /// <summary>
    /// Reads Size and is read by Back, so it must stay between the two.
    /// </summary>
    private static readonly Cutout Paper = new(
        new Shape(
            new Coat(Color.Hex(0x9c86b8)).Rounded(CornerRadius),
            new Coat(Color.White, Color.Hex(0xfff3da)).Rounded(CornerRadius - 2).Inset(2, 2, 2, 5)),
        Vec2.Zero,
        Size);

    public static Sprite Back { get; } = new Collage("CardBack", Size,
        Paper,
        new Cutout(
            new Shape(
                new Coat(Color.Hex(0x8f5cff), Color.Hex(0x4a1fb0)).Rounded(7),
                new Coat(Color.Hex(0xffd76a)) { Stroke = 2 }.Rounded(4).Inset(5),
                new Coat(Color.White.WithAlpha(0.16f)) { Outline = DiamondOutline }.Inset(4, 10, 4, 10)),
            (0, 1.5f),
            Size - (14, 17)),
        new Cutout(Art.Picture("star"), (0, 3), (50, 50)));

    /// <summary>The face of a card code, rank x 10 + suit: the 52 cards, high aces, jokers and wild cards.</summary>
    public static Sprite Face(int code)
    {
        // Code 143 gives rank 14 and suit 3, the high ace of clubs; code 10 gives suit 0 and is
        // refused below.
        var (rank, suit) = Math.DivRem(code, 10);
        if (rank is < 1 or > WildRank || suit < 1 || suit > Suits.Length)
            throw new ArgumentOutOfRangeException(nameof(code), code, "No card has this code.");

        // Keyed by code, not by look: 11 and 141 both show the ace of spades but are two sprites.
        if (!Faces.TryGetValue(code, out var face))
            Faces[code] = face = new Collage($"{rank}_{suit}", Size, [Paper, .. Marks(rank, Suits[suit - 1])]);
        return face;
    }

    /// <summary>
    /// The special ranks need their own arms, since the wrap that turns rank 14 into "A" would turn
    /// 15 into "2".
    /// </summary>
    private static Cutout[] Marks(int rank, Suit suit) => rank switch
    {
        JokerRank => Special("JOKER", "clown-face", suit),
        WildRank => Special("WILD", "star", suit),
        _ =>
        [
            Words(RankNames[(rank - 1) % RankNames.Length], 54, suit.Color, (-17, 40), mostWidth: 50),
            suit.Pip((27, 42), 28),
            CourtPicture(rank) is { } picture
                ? new Cutout(Art.Picture(picture), (0, -23), (76, 76))
                : suit.Pip((0, -22), 64),
        ],
    };

    /// <summary>
    /// Null makes Marks draw a large pip in place of a picture.
    /// </summary>
    private static string? CourtPicture(int rank) => (PokerCardValue)rank switch
    {
        PokerCardValue.Jack => "prince",
        PokerCardValue.Queen => "princess",
        PokerCardValue.King => "crown",
        _ => null,
    };

    /// <summary>
    /// The suit shows only in the colour of the word, so jokers of spades and clubs look alike.
    /// </summary>
    private static Cutout[] Special(string name, string picture, Suit suit) =>
        [Words(name, 29, suit.Color, (0, 44), mostWidth: 80), new Cutout(Art.Picture(picture), (0, -15), (80, 80))];

    private static Cutout Words(string text, float size, Color color, Vec2 centre, float mostWidth)
    {
        var words = Sprite.FromText(text, new TextStyle(Font.Display, size), color);
        // Caps the width alone and keeps the height: text 70 wide with a limit of 50 gets a box 50
        // wide.
        return new Cutout(words, centre, words.Size with { X = Math.Min(words.Size.X, mostWidth) });
    }

    private sealed record Suit(string Outline, Color Color)
    {
        public Cutout Pip(Vec2 centre, float side) =>
            new(new Shape(new Coat(Color.Lighter(0.18f), Color) { Outline = Outline }), centre, (side, side));
    }
}
