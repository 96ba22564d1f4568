/*
 * Furnishes the four walls with one method each, which Wall calls with the wall's entity and a
 * WorkshopProps over a single mesh builder. The props add their shapes to that builder, while Hang
 * makes each picture an entity of its own. Positions are in the wall's frame before the hall is
 * enlarged: x from -10 to 10, and z negative into the room.
 */
namespace Karvelo.Content;

// What stands along each wall, from left to right. The menu's camera looks at the corner of the east and south walls.
public static partial class Workshop
{
    private static readonly Color ToolRed = Color.Hex(0xC4202A);
    private static readonly Color ToolBlue = Color.Hex(0x1C58B8);

    private static void BenchWall(Entity wall, WorkshopProps props)
    {
        Hang(wall, WorkshopArt.Neon, -6.6f, 2.45f, 5.2f, glows: true);
        props.Cabinets(-8f, 3, ToolRed);
        props.ToolChest(-5.6f, ToolRed);
        props.Drum(-4.4f, -0.6f, Theme.Accent);

        Hang(wall, WorkshopArt.ToolBoard, -0.6f, 1.95f, 3.4f);
        props.Bench(-0.6f, 3.6f);
        props.ToolChest(2.2f, ToolBlue);
        Hang(wall, WorkshopArt.Pennant("77", Theme.Accent), 2.3f, 2.6f, 0.8f);
        // The inner pillars stand at -3.4 and 3.4 and are 0.4 wide, so the string runs exactly
        // from one face to the other.
        props.Bunting(-3.2f, 3.2f);

        Hang(wall, WorkshopArt.Banner("TORQUEX", "Motor oil", Theme.Gold, Theme.Ink), 6.6f, 2.6f, 3.4f);
        props.Drum(4.5f, -0.6f, ToolBlue);
        props.Drum(5.2f, -0.7f, ToolRed);
        props.Hoist(7.2f, -1.3f);
        props.TyreStack(9f, -0.8f, 4);
    }

    private static void TyreWall(Entity wall, WorkshopProps props)
    {
        Hang(wall, WorkshopArt.Banner("HIT HARD", "Last car running wins", ToolRed, Color.White), -6.6f, 2.6f, 3.4f);
        props.Cabinets(-7f, 4, Color.Hex(0x59616D));
        props.Cone(-4.4f, -1.1f);

        props.Shelves(-1.3f, 2.6f, seed: 1);
        props.ToolChest(1.2f, Theme.Accent);
        props.TyreStack(2.5f, -0.7f, 3);
        props.Bunting(-3.2f, 3.2f);

        props.TyreRack(5.6f, 3f);
        // At 2.7 wide the banner is 0.9 high and ends at 2.3, just clear of the rack, whose posts
        // reach 2.2.
        Hang(wall, WorkshopArt.Banner("GRIPWELL", "Racing tyres", ToolBlue, Color.White), 5.7f, 2.75f, 2.7f);
        props.TyreStack(7.9f, -0.7f, 5);
        props.TyreStack(8.4f, -1.5f, 2);
        props.Cone(7.2f, -1.7f);
    }

    private static void DoorWall(Entity wall, WorkshopProps props)
    {
        Hang(wall, WorkshopArt.Window, -6.6f, 2.3f, 4f, glows: true);
        props.Drum(-8.8f, -0.7f, ToolRed);
        props.Bench(-6.4f, 3f);

        props.RollerDoor(0f, 5f);
        // The door's posts end at 2.59 and the pillars begin at 3.2, which leaves room for a
        // cone's base of 0.38.
        props.Cone(-2.9f, -1f);
        props.Cone(2.9f, -1.1f);

        Hang(wall, WorkshopArt.Window, 6.6f, 2.3f, 4f, glows: true);
        props.TyreStack(4.4f, -0.7f, 3);
        props.Cabinets(7f, 3, ToolBlue);
    }

    private static void StoreWall(Entity wall, WorkshopProps props)
    {
        props.Shelves(-7.8f, 2.6f, seed: 2);
        props.Shelves(-5.1f, 2.6f, seed: 3);

        Hang(wall, WorkshopArt.Neon, 0f, 2.45f, 5.2f, glows: true);
        props.Cabinets(-0.8f, 4, Theme.Accent);
        props.ToolChest(2.2f, ToolRed);

        Hang(wall, WorkshopArt.Pennant("1", Theme.Gold.Shaded(0.85f)), 4.6f, 2.5f, 0.8f);
        Hang(wall, WorkshopArt.Chequers, 8.3f, 2.7f, 1.7f);
        props.TyreRack(6.8f, 3f);
        // Stops at 9.6 because the next wall's first pillar stands in this corner.
        props.Bunting(3.6f, 9.6f);
    }
}
