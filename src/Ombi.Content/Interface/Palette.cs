namespace Ombi.Content.Interface;

/// <summary>
/// The game's colours by name, for the interface, the pictures and the world alike: bright and
/// warm for young eyes. The shared ones come first; then, under a heading each, the colours of
/// one picture or one place, so that changing one changes it there alone. A level's own meadow
/// and loading colours are in its plan.
/// </summary>
internal static class Palette
{
    /// <summary>The sun, stars and the frames of cards.</summary>
    public const string Sun = "#FFD43B";

    public const string White = "#FFFFFF";

    public const string Violet = "#B197FC";

    public const string Blue = "#4DABF7";

    public const string Lemon = "#FFE066";

    public const string Red = "#FF6B6B";

    /// <summary>The dark, friendly colour of text.</summary>
    public const string Ink = "#2B2D5C";

    public const string Pink = "#FF8FB1";

    public const string Raspberry = "#FF5C8A";

    public const string Cream = "#FFF3C4";

    public const string Gold = "#FFCA28";

    public const string Leaf = "#69DB7C";

    public const string Ivory = "#FFF9DB";

    public const string Primrose = "#FFF59D";

    public const string Paper = "#FAFAF5";

    public const string Rose = "#F783AC";

    public const string Wood = "#C68642";

    public const string DarkWood = "#9C6B35";

    public const string Sky = "#74C0FC";

    public const string Butter = "#FFF3BF";

    public const string Tangerine = "#FFA94D";

    public const string Wheat = "#F5DEB3";

    public const string Mustard = "#B0963F";

    public const string Bark = "#A0703C";

    public const string Chestnut = "#A0652E";

    public const string Meadow = "#9BE08A";

    public const string LightSky = "#8FD3FF";

    public const string Grass = "#66C65A";

    /// <summary>The colour of a control that goes on.</summary>
    public const string Green = "#5CCB5F";

    public const string Turquoise = "#4FC3F7";

    /// <summary>The soft white of cards.</summary>
    public const string Card = "#FFFDF5";

    public const string Orange = "#FF9F43";

    /// <summary>Ombi's body in the pictures; the workshop's walker wears it too.</summary>
    public const string OmbiBlue = "#42A5F5";

    /// <summary>The pale shell of Ombi's head, in the pictures and on the robot in the world.</summary>
    public const string Frost = "#EAF6FF";

    /// <summary>The wood of the trees' trunks and of the chalkboards' frames.</summary>
    public const string Oak = "#A86B3C";

    /// <summary>A pink of the closing party's confetti and of the slate's chalks.</summary>
    public const string Bubblegum = "#FF9ECF";

    /// <summary>The pale blue under the menu's sky and behind the on-screen keyboard.</summary>
    public const string Mist = "#E7F5FF";

    /// <summary>The warm brown of faces drawn on suns and stars.</summary>
    public const string Umber = "#8D5A00";

    /// <summary>The grass behind the decor's pictures and the workshop's lawn.</summary>
    public const string Lawn = "#7CCB5B";

    // The opening story's pictures

    public const string MorningSky = "#7CCBFF";

    public const string MorningHaze = "#E4F7FF";

    public const string FarHill = "#9BDB7A";

    public const string NearHill = "#6CC24A";

    public const string HouseWall = "#FFF1D6";

    public const string HouseRoof = "#FF7A59";

    public const string HouseDoor = "#8D6E63";

    public const string InvitationPink = "#FFC2E2";

    public const string InvitationPeach = "#FFF4E0";

    public const string BoxLilac = "#9775FA";

    public const string LidShade = "#5F3DC4";

    public const string LidPurple = "#7950F2";

    public const string LidKnob = "#FAB005";

    // The bedtime story's pictures

    public const string NightTop = "#2A2F7A";

    public const string NightBottom = "#6C5BC4";

    public const string StarHalo = "#8E8BE8";

    public const string StarHaloInner = "#D6D3FF";

    public const string MoonSpot = "#F1E3A8";

    public const string NightHill = "#3F8F6B";

    public const string NightHillNear = "#2F7A58";

    public const string StarLight = "#FFE9A0";

    public const string NightHillTop = "#46A077";

    // The story's pictures: flowers, suns, faces

    public const string FlowerStem = "#3E9B45";

    public const string FlowerLeaf = "#4CAF50";

    public const string SunRays = "#FFD54F";

    public const string SunRim = "#FFE082";

    public const string SketchCheek = "#FF8A80";

    // Ombi in the pictures




    public const string OmbiHubcap = "#9FA8DA";

    public const string OmbiBlush = "#FF7FA8";

    // The bedtime story's controls

    public const string StoryArrow = "#FF922B";

    public const string StoryListen = "#20C997";

    // The progress map

    public const string MapHaze = "#DFF4FF";

    public const string MapPath = "#F2D49B";

    public const string MapLilac = "#B39DFF";

    public const string MapMarigold = "#FFB74D";

    public const string MapGlow = "#FFF176";

    public const string LockRim = "#8A8FA8";

    public const string LockFace = "#B7BCD1";

    public const string Mint = "#38D9A9";

    public const string Periwinkle = "#748FFC";

    public const string Coral = "#FF8787";

    // The loading screen

    public const string LoadingBackground = "#FFF4D6";

    public const string LoadingTrack = "#FFE8A3";

    // The menu

    public const string MenuHill = "#A9E34B";

    // The title card

    public const string TitleSky = "#6EC6FF";

    /// <summary>The near-black the title card comes out of and fades back into.</summary>
    public const string TitleFade = "#0C0A28";

    // The demo slate

    public const string DemoBoard = "#1F4A36";

    public const string DemoChalk = "#F5F5EB";

    public const string DemoHelp = "#EBF0E1";

    // The decor

    public const string SunflowerRim = "#8D5524";

    public const string CrateWood = "#C8914F";

    public const string SignWood = "#E9B872";






    public const string FingerKnuckle = "#F4B183";

    // The icons

    public const string HeartShade = "#C2255C";

    public const string HeartRed = "#FF4D79";

    public const string FaceCheek = "#FFB3C7";

    // A level's interface

    public const string PartyWord = "#E8590C";

    public const string SlateBackdrop = "#F6E7C8";

    public const string RuledLine = "#9EC5FE";

    public const string WrongRed = "#E03131";




    // The world's stations

    public const string BalloonBlue = "#4D96FF";

    public const string BalloonYellow = "#FFB703";

    public const string BalloonPurple = "#9B5DE5";

    public const string BalloonGreen = "#06D6A0";

    public const string Plinth = "#FFF3D6";

    public const string PlinthRim = "#F4A261";

    public const string ChooseGreen = "#2EC46D";

    public const string ChooseOutline = "#1B7A43";

    public const string BubblePink = "#FF8FAB";

    public const string BubbleBlue = "#7FD1FF";

    public const string BubbleGreen = "#B5E48C";

    public const string BubbleYellow = "#FFD166";

    public const string BubbleMauve = "#CDB4DB";

    public const string StoneSide = "#B8C4D6";

    public const string StoneTop = "#DCE4F0";

    public const string StoneRing = "#FFD54A";

    public const string Pebble = "#9A9A9A";

    public const string DarkPebble = "#8A8580";

    public const string WarmPebble = "#B5AFA6";

    public const string BoardSlate = "#2F6B4F";

    public const string BoardChalk = "#F8F9FA";

    public const string BoardModelOutline = "#1E4634";

    public const string KeyboardBoard = "#2B6CB0";

    public const string GateStone = "#C9B79C";

    public const string GatePaleStone = "#E3D5BE";

    public const string Vortex = "#7B2FF7";

    public const string VortexOuter = "#C77DFF";

    public const string VortexInner = "#E0AAFF";

    public const string GateSign = "#4A2C82";

    // The robot

    public const string RobotInk = "#23264F";

    public const string RobotCheek = "#FF9EC4";

    public const string RobotLight = "#7CFC9A";

    public const string RobotVisor = "#B3E5FC";

    public const string RobotLeg = "#2B7BB9";

    public const string RobotShadow = "#5E8F3A";

    // The world's scenery

    public const string FencePost = "#A0522D";

    public const string Apple = "#E63946";

    public const string PetalYellow = "#FFD23F";

    public const string PetalLilac = "#B388FF";

    public const string FlowerGreen = "#2E7D32";

    public const string FlowerHeart = "#FFB300";

    public const string Boulder = "#9AA5B1";

    public const string Pebblestone = "#B0BAC5";

    public const string MushroomStem = "#FFF3E0";

    public const string MushroomCap = "#E53935";

    // The welcome screen, the window's first check

    public const string WelcomeSky = "#78CDFF";

    public const string WelcomeGrass = "#6EC85A";

    public const string WelcomeCube = "#FF8C28";

    public const string WelcomeBall = "#E63C8C";

    public const string WelcomeTitle = "#FFC828";

    public const string WelcomeTitleOutline = "#5A2878";

    public const string WelcomeSentence = "#1E286E";

    public const string WelcomeAnswerOutline = "#287828";

    // The slate and the on-screen keyboard

    /// <summary>The slate's blackboard.</summary>
    public const string Blackboard = "#1F4D3A";

    /// <summary>The blue chalk.</summary>
    public const string Aqua = "#8CE0FF";

    /// <summary>The keyboard's digit keys.</summary>
    public const string Lilac = "#D0BFFF";
}
