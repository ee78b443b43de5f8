namespace Korvessa.Game.Foundation;

// The bit values are stored in the system save record, so they never change.
public static partial class SystemConst
{
    public const int STAGE_COUNT = 30;

    // Passing each of these total scores opens an extra stage.
    public const long TOTAL_10MILLION_VALUE = 10_000_000;
    public const long TOTAL_20MILLION_VALUE = 20_000_000;
    public const long TOTAL_40MILLION_VALUE = 40_000_000;

    // Which set holds a stage's opening flag: StageOpenInf or ExStageOpenInf.
    public const int OPENCONDITION_OPEN = 0;
    public const int OPENCONDITION_EX = 1;

    // Bits of GameClearInf.
    public const int GAME_CLEAR_CLEARED = 1 << 0;
    public const int GAME_CLEAR_LAST_SEEN = 1 << 1;

    // A bit for each mode of the main route. No record holds these.
    public const int MODE_CLEAR_PRACTICE = 1 << 0;
    public const int MODE_CLEAR_TOUR = 1 << 1;
    public const int MODE_CLEAR_MISSION = 1 << 2;
    public const int MODE_CLEAR_DELIVERY = 1 << 3;

    // Bits of StageOpenInf. Practice needs none: it is open from the start.
    public const int STAGE_OPEN_PRACTICE = 0;
    public const int STAGE_OPEN_TOUR = 1 << 0;
    public const int STAGE_OPEN_MISSION = 1 << 1;
    public const int STAGE_OPEN_DELIVERY = 1 << 2;
    public const int STAGE_OPEN_EXTRA1 = 1 << 3;
    public const int STAGE_OPEN_EXTRA2 = 1 << 4;
    public const int STAGE_OPEN_EXTRA3 = 1 << 5;
    public const int STAGE_OPEN_DELIVERY2 = 1 << 6;

    // Bits of ExStageOpenInf.
    public const int STAGE_EX_OPEN_PRACTICE = 1 << 0;
    public const int STAGE_EX_OPEN_TOUR = 1 << 1;
    public const int STAGE_EX_OPEN_MISSION = 1 << 2;
    public const int STAGE_EX_OPEN_DELIVERY = 1 << 3;
    public const int STAGE_EX_OPEN_GAMECLEAR = 1 << 4;
    public const int STAGE_EX_OPEN_TOTALSCORE1 = 1 << 5;
    public const int STAGE_EX_OPEN_TOTALSCORE2 = 1 << 6;
    public const int STAGE_EX_OPEN_TOTALSCORE3 = 1 << 7;

    // Bits of StageClearInf.
    public const int STAGE_CLEAR_PRACTICE1 = 1 << 0;
    public const int STAGE_CLEAR_PRACTICE2 = 1 << 1;
    public const int STAGE_CLEAR_PRACTICE3 = 1 << 2;
    public const int STAGE_CLEAR_TOUR1 = 1 << 3;
    public const int STAGE_CLEAR_TOUR2 = 1 << 4;
    public const int STAGE_CLEAR_TOUR3 = 1 << 5;
    public const int STAGE_CLEAR_TOUR4 = 1 << 6;
    public const int STAGE_CLEAR_TOUR5 = 1 << 7;
    public const int STAGE_CLEAR_MISSION1 = 1 << 8;
    public const int STAGE_CLEAR_MISSION2 = 1 << 9;
    public const int STAGE_CLEAR_MISSION3 = 1 << 10;
    public const int STAGE_CLEAR_MISSION4 = 1 << 11;
    public const int STAGE_CLEAR_MISSION5 = 1 << 12;
    public const int STAGE_CLEAR_DELIVERY1 = 1 << 13;
    public const int STAGE_CLEAR_DELIVERY2 = 1 << 14;

    // Bits of ExStageClearInf.
    public const int STAGE_CLEAR_EXTRA1_1 = 1 << 0;
    public const int STAGE_CLEAR_EXTRA1_2 = 1 << 1;
    public const int STAGE_CLEAR_EXTRA1_3 = 1 << 2;
    public const int STAGE_CLEAR_EXTRA1_4 = 1 << 3;
    public const int STAGE_CLEAR_EXTRA1_5 = 1 << 4;
    public const int STAGE_CLEAR_EXTRA2_1 = 1 << 5;
    public const int STAGE_CLEAR_EXTRA2_2 = 1 << 6;
    public const int STAGE_CLEAR_EXTRA2_3 = 1 << 7;
    public const int STAGE_CLEAR_EXTRA2_4 = 1 << 8;
    public const int STAGE_CLEAR_EXTRA2_5 = 1 << 9;
    public const int STAGE_CLEAR_EXTRA3_1 = 1 << 10;
    public const int STAGE_CLEAR_EXTRA3_2 = 1 << 11;
    public const int STAGE_CLEAR_EXTRA3_3 = 1 << 12;
    public const int STAGE_CLEAR_EXTRA3_4 = 1 << 13;
    public const int STAGE_CLEAR_EXTRA3_5 = 1 << 14;
}
