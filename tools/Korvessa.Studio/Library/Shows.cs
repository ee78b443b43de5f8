namespace Korvessa.Studio.Library;

/// <summary>Light shows for the monitor wall, from the calmest to the busiest. Join them with " | " or write your own.</summary>
public static class Shows
{
    public const string Twinkle = "RAN_O RAN_E | COT_3,4:10,3 RAN_O | RAN_E RAN_O | RAD_6,3 .";
    public const string Drizzle = "GOD_2,8 GOD_5,11 | GOD_3,9 GOD_1,6,12";
    public const string Blocks = "BLO_2,2 BLO_5,5 BLO_8,2 BLO_11,5 | RET BUL_3,4";
    public const string March = "GOU_1,12 GOU_3,10 GOU_5,8 GOU_6,7 | BUL_1,6 BUL_2,5 BUL_3,4 WAV_H";
    public const string Sparks = "RAD_3,3 RAD_10,4 RAD_6,2 RAD_8,5 | TRI_2,3 TRV_8,3 TRI_5,3 CIR_2";
    public const string Arrows = "ARR | BUL_1,6 BUL_2,5 BUL_3,4 .";
    public const string Smile = "SMI | RET CIR_1";

    /// <summary>Four bars that quicken, for a build.</summary>
    public const string Rise =
        "GOU_6,7 GOU_4,9 | GOU_2,11 GOU_4,9 GOU_6,7 GOU_1,12 | TRI_1,3 TRI_4,3 TRI_7,3 TRI_10,3 | WAV_V WAV_V WAV_H AON";

    public const string Waves = "WAV_H . WAV_V . | CIR_1 CIR_2 CIR_3 CIR_2";
    public const string Stripes = "STR_4 SHU_6 STR_2 SHU_4 | BOR_3 BOR_6 FLO .";

    /// <summary>Four bars with the cubes spinning, for a chorus.</summary>
    public const string Festival = "FLO PLA_START WAV_H RAD_3,3:10,4 | SHU_6 CIR_2 BOR_3 CIR_3 | STR_3 WAV_V FLO WAV_H | ARR";

    /// <summary>The whole wall changes colour on every beat.</summary>
    public const string Strobe = "ALF_START,1 | CIR_2 CIR_3 | RAD_3,3:10,4 RAD_6,3 | WAV_H . . ALF_STOP";
}
