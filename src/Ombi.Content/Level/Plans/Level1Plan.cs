namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 1, the sounds r and s with the vowels. The child finds and steps on vowels (stages 0 to
/// 3), writes ra, ro, ri, ru, sa, so, si, su on the slate at eight chalkboards (stages 4 to 11),
/// and leaves through the gate at stage 12. The path winds forward through the meadow.
/// </summary>
public static class Level1Plan
{
    public static readonly LevelPlan Plan = new(1,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve le son a", "a", ["o", "a", "i"]),
        new StoneStation(1, 0f, 14f, "o", ["a", "o", "u"]),
        new ChooseStation(2, -4f, 21f, "Trouve le son i", "i", ["i", "u", "o"]),
        new StoneStation(3, -4f, 28f, "u", ["u", "i", "a"]),
        new SlateStation(4, 0f, 34f, "ra"),
        new SlateStation(5, 4f, 39f, "ro"),
        new SlateStation(6, 0f, 44f, "ri"),
        new SlateStation(7, -4f, 49f, "ru"),
        new SlateStation(8, 0f, 54f, "sa"),
        new SlateStation(9, 4f, 59f, "so"),
        new SlateStation(10, 0f, 64f, "si"),
        new SlateStation(11, -4f, 69f, "su"),
    ], GateStage: 12, GateX: 0f, GateZ: 76f, WorldLook.Summer);
}
