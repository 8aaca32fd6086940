/*
 * Decorates the home and tends the farm through script lines given to paws: it turns editing on,
 * takes a piece from the bag or the room, carries it about and lets go. DecorateHome, MakeRoom and
 * TendFarm travel first through At and stop decorating at the end, while Decorate, Unpack, Farm,
 * Sow and PutDown also serve as tutorial lessons wherever the monkey stands. Carry and Shift only
 * press; the matching release is in Drop, so they must stay paired. Progress is read from
 * BaseRoom, not remembered here.
 */
namespace Tool;

// Decorating and farming.
public sealed partial class Errands
{
    private const int MostSpotsTried = 12;

    private static bool BagIsOpen => UIController.Instance.Inventory.AbsVisible;

    private void DecorateHome() => At(SLocation.Home, () =>
    {
        Repeat(20, Decorate);
        StopDecorating();
    });

    private void MakeRoom() => At(SLocation.Home, () =>
    {
        BeginDecorating();
        Repeat(6, Unpack);
        StopDecorating();
    });

    private void TendFarm() => At(SLocation.Farm, () =>
    {
        Repeat(8, Farm);
        StopDecorating();
    });

    /// <summary>
    /// The type is compared as well as the ID, so a stack of another type with the same number does
    /// not match. A slot number outside the array gives a default instead of throwing.
    /// </summary>
    private static bool Holds(Entity slot, int piece) =>
        UIController.Instance.Inventory.menu is var menu
        && menu.arr.ElementAtOrDefault(menu.GetSlotNum(slot)) is { invType: ItemInventory.InvType.FURN } stack
        && stack.ID == piece;

    private void Farm()
    {
        Deselect();
        paws.Pick<Action>(
            () => Tap("Harvest all", 0), () => Tap("Plant all", 0), () => Repeat(4, () => Tap(IsPiece, 0)), Decorate,
            Sow)();
    }

    private void Sow()
    {
        BeginDecorating();
        PutDown(FurnitureIds.CarrotSeed);
    }

    private void PutDown(int piece)
    {
        OpenBag();
        Carry(entity => IsSlot(entity) && Holds(entity, piece));
    }

    private void Decorate()
    {
        BeginDecorating();
        // The tap on Edit may have missed, so editing is checked again before a piece is touched.
        if (BaseRoom.Editing)
            paws.Pick(Unpack, Unpack, Unpack, Shift, Shift, UseBubble, UseBubble)();
    }

    private void BeginDecorating()
    {
        if (!BaseRoom.Editing && Tap("Edit", 2))
            paws.Do("wait 1.5");
    }

    private void StopDecorating()
    {
        Deselect();
        // The same button turns editing on and off, so tapping it without this check could start
        // what it should end.
        if (BaseRoom.Editing && Tap("Edit"))
            paws.Do("wait 1.5");
    }

    private void Unpack()
    {
        OpenBag();
        if (paws.Chance(0.25f))
            Tap(entity => entity.Name.EndsWith(" page") || entity.Name.EndsWith(" tab") || entity.Name == "Back", 0);
        Carry(IsSlot);
    }

    private void OpenBag()
    {
        Deselect();
        if (!BagIsOpen && Tap("Bag", 2))
            paws.Do("wait 0.4");
    }

    private void Carry(Func<Entity, bool> wanted)
    {
        if (Await(wanted, 2) is not { } slot)
        {
            // A bag that is opened afresh shows every tab's pieces.
            paws.Do("key escape");
            return;
        }
        paws.Do($"press {slot}");
        paws.Do("wait 0.3");
        paws.Do("move 50%,70% 0.2");
        Drop();
    }

    private void Shift()
    {
        if (!Select() || paws.Aim(entity => entity == BaseRoom.SelectedFurniture.IfAlive()?.Entity) is not { } piece)
            return;
        paws.Do($"press {piece}");
        Drop();
    }

    private void UseBubble()
    {
        // The coin is tossed once for each round, not for each entity, so a round looks either for
        // the rotate button or for anything in a bubble.
        if (Select())
            Repeat(3, () => Tap(paws.Chance(0.5f) ? entity => entity.Name == "RotateFurniture" : IsBubble, 1));
        Tap("Close viewer", 0);
    }

    /// <summary>
    /// A live selection is kept six times in ten; otherwise a piece is tapped. True then means only
    /// that a click was sent, which is why Shift looks the selection up again.
    /// </summary>
    private bool Select() => BaseRoom.SelectedFurniture.IsAlive() && paws.Chance(0.6f) || Tap(IsPiece, 0);

    private void Deselect()
    {
        if (!BaseRoom.SelectedFurniture.IsAlive())
            return;
        paws.Do("click 50%,90%");
        paws.Do("wait 0.4");
    }

    private void Drop()
    {
        // With 1 or 2 the piece is let go after at most that many moves, even where it does not
        // fit. With 12 it wanders on until a spot is accepted, and then still moves again one time
        // in five.
        var tries = paws.Pick(1, 2, MostSpotsTried);
        do
            paws.Do($"move {Destination()} 0.2");
        while (--tries > 0 && (BaseRoom.SelectedFurniture is not { Placed: true } || paws.Chance(0.2f)));
        if (paws.Chance(Clumsiness))
            mischief.Interrupt();
        paws.Do($"wait 0.{paws.Pick(0, 2, 2)}");
        Move("release");
        paws.Do("wait 0.4");
    }

    /// <summary>The floor, the top of something that carries, the height of the walls, or anywhere.</summary>
    private string Destination() => paws.Roll(1, 10) switch
    {
        <= 4 when SceneData.currentScene is BaseRoom => $"tile:{paws.Roll(0, 15)},{paws.Roll(0, 15)}",
        <= 7 when Surfaces() is [_, ..] surfaces => Paws.Written(paws.Pick(surfaces)),
        <= 9 => $"{paws.Roll(10, 90)}%,{paws.Roll(50, 70)}%",
        _ => paws.Anywhere(),
    };

    /// <summary>
    /// The piece being dragged is left out, so it is not aimed at itself. The point lies 0.3 to 0.7
    /// across the bounds and 0.5 to 0.9 along their height.
    /// </summary>
    private List<Vector2> Surfaces() =>
    [
        .. from piece in SceneData.currentScene?.furniture.OfType<BaseFurniture>() ?? []
           where piece.IsAlive() && piece is { CarriedGroup: not null, dragging: false }
           let area = UI.WorldToScreen(piece.coll!.Bounds)
           select area.Min + area.Size * new Vector2(paws.Roll(3, 7), paws.Roll(5, 9)) / 10,
    ];
}
