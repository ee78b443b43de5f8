namespace Korvessa.Game.Foundation;

/// <summary>The game's fixed vocabulary: scene names, resource folders, obstacle words and timings.</summary>
public static partial class SystemConst
{
    public const string SCENE_NAME_OPENING = "Opning";
    public const string SCENE_NAME_TITLE = "Title";
    public const string SCENE_NAME_REDIRECT = "ReDirect";
    public const string SCENE_NAME_MAIN = "Main";
    public const string SCENE_NAME_CREDIT = "Credit";
    public const string SCENE_NAME_ENDING = "Ending";
    public const string SCENE_NAME_LAST = "Last";

    public const int RING_COLOR_RED = 1 << 0;
    public const int RING_COLOR_BLUE = 1 << 1;
    public const int RING_COLOR_PINK = 1 << 2;
    public const int RING_COLOR_GREEN = 1 << 3;
    public const int RING_COLOR_YELLOW = 1 << 4;

    // An obstacle's tag in upper case, as the action zone compares it.
    public const string OBST_HORIZON = "HORIZON";
    public const string OBST_VERTILCAL = "VERTICAL";
    public const string OBST_UNIT = "UNIT";
    public const string OBST_BEAM = "BEAM";

    public const string OBST_TAG_HORIZON = "Horizon";
    public const string OBST_TAG_VERTICAL = "Vertical";
    public const string OBST_TAG_UNIT = "Unit";
    public const string OBST_TAG_BEAM = "Beam";

    /// <summary>Units behind the player at which a root reports its pass and returns to its pool.</summary>
    public const float OBST_PASS_CHECK_BIAS = 24f;

    /// <summary>Seconds that a text obstacle takes to appear.</summary>
    public const float OBST_TEXT_APPER_TIME = 0.5f;

    /// <summary>The same for a letter obstacle.</summary>
    public const float OBST_ASCII_APPER_TIME = 1f;

    public const float OBST_LIMIT_INTERVAL = 0.85f;

    // The folders after the first lie inside it.
    public const string OBST_PREFAB_PATH = "Prefabs/Obstract/";
    public const string OBST_PREFAB_ROOT_PATH = "Root/";
    public const string OBST_PREFAB_OBJECT_HORIZON_PATH = "Pillar/Horizon/";
    public const string OBST_PREFAB_OBJECT_VERTICAL_PATH = "Pillar/Vertical/";
    public const string OBST_PREFAB_OBJECT_CUBE_PATH = "Cube/";
    public const string OBST_PREFAB_OBJECT_ASCII_PATH = "Ascii/";
    public const string OBST_PREFAB_OBJECT_PARTICLE_PATH = "Particle/";

    public const string OBST_ANIMKEY_KIND = "OpenKind";
    public const string OBST_ANIMKEY_OPEN = "Open";

    public const string OBST_TEXT_EVENID_HEAD = "Text_EventID";
    public const string OBST_ASCII_EVENID_HEAD = "Ascii_EventID";
    public const string OBST_SHUTTER_EVENID_HEAD = "Shutter_EventID";
    public const string OBST_LASER_EVENID_HEAD = "Laser_EventID";
    public const string OBST_NAME_ASCII_HEAD = "Ascii_";

    public const string DEBRI_PREFAB_PATH = "Prefabs/Debris/";
    public const string DEBRI_PREFAB_SPEEDUP = "SpeedUpCube";
    public const string DEBRI_PREFAB_SLOWDOWN = "SlowDownCube";
    public const string DEBRI_PREFAB_LIFEUP = "LifeUpCube";
    public const string DEBRI_PREFAB_REDRING = "RedRing";
    public const string DEBRI_PREFAB_BLUERING = "BlueRing";
    public const string DEBRI_PREFAB_PINKRING = "PinkRing";
    public const string DEBRI_PREFAB_GREENRING = "GreenRing";
    public const string DEBRI_PREFAB_YELLOWRING = "YellowRing";

    /// <summary>Seconds. The obstacle tick is the smallest whole number of beats that lasts at least this long.</summary>
    public const float ACTION_INTERVAL_TIME = 1.7f;

    /// <summary>Speed-up pick-ups that make one speed level.</summary>
    public const int SPEEDUP_AMOUNT_COUNT = 5;

    public const string MATERIAL_PARTICLE_PATH = "Matrials/Particle/";
    public const string MATERIAL_SKYBOX_PATH = "Matrials/SkyBox/";
    public const string MATERIAL_WALL_PATH = "Matrials/Wall/";
    public const string MATERIAL_FLOOR_PATH = "Matrials/Floor/";

    public const float MUSIC_SYNC_BAR_ANGLE = 0.25f;

    // What the monitor wall spells at the start of a run and at its clear.
    public const string MONITOR_START_MESSAGE = "Goooooo";
    public const string MONITOR_CLEAR_MESSAGE = "Passsed";
}
