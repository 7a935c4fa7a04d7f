using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Hotel: a daubed route from the man to the door wins, as long as it crosses no stone. Once daubed, the man is kept
// in the card's slot A and the door in slot B.
public partial class BingoTovliPanel
{
    private const int HotelAttempts = 3;

    private void Hotel_HasBingo() => Hotel_InitPanelData(hasBingo: true);
    private void Hotel_NoBingo() => Hotel_InitPanelData(hasBingo: false);

    private void Hotel_InitPanelData(bool hasBingo)
    {
        var stones = Cast(Roles.Hotel.Stone, AllNodes.Pick(Draw.Between(3, 4)));
        var ground = OffCentreCells.Except(stones).ToList();
        // A door beside the free centre could not be walled in.
        var doorSites = hasBingo ? ground : [.. ground.Except(this.Centre.Neighbours())];
        for (var attempt = 0; attempt < HotelAttempts; attempt++)
        {
            if (TryPlaceManAndDoor(ground.PickOne(), doorSites, hasBingo))
                return;
        }
    }

    private static bool TryPlaceManAndDoor(BingoNode man, List<BingoNode> doorSites, bool hasBingo)
    {
        var farSites = doorSites.FindAll(
            site => Math.Abs(site.HoriIndex - man.HoriIndex) > 1 || Math.Abs(site.VertIndex - man.VertIndex) > 1);
        if (farSites is [])
            return false;

        var door = farSites.PickOne();
        if (!hasBingo)
            AvoidCall(door.Neighbours());
        else if (man.RouteTo(door, cell => cell.Role != Roles.Hotel.Stone) is [_, ..] route)
            MustCall([man, .. route]);
        else
            return false;

        man.Role = Roles.Hotel.Man;
        door.Role = Roles.Hotel.Door;
        return true;
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void Hotel_CheckBingo(NodeSelectResult daub)
    {
        var card = daub.Panel;
        KeepInSlotOfRole(daub.Node, Roles.Hotel.Man, Roles.Hotel.Door);
        if (IsDecided(card) || card.GetDataA<BingoNode>() is not { } man || card.GetDataB<BingoNode>() is not { } door)
            return;

        if (man.RouteTo(door, cell => cell.IsDaubed && cell.Role != Roles.Hotel.Stone) is [_, ..] route)
        {
            daub.HotelRoute = route;
            Win(daub);
        }
    }

    /// <summary>Keeps a cell of the first, second or third role in its card's slot A, B or C.</summary>
    private static void KeepInSlotOfRole(BingoNode cell, params int[] roles)
    {
        string[] slots = [DataContanerBase.key_a, DataContanerBase.key_b, DataContanerBase.key_c];
        if (Array.IndexOf(roles, cell.Role) is >= 0 and var slot)
            cell.Panel.AddData(slots[slot], cell);
    }
}
