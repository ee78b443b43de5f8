/*
 * Turns the texts of the monitor track's events into patterns on the wall. MonitorEventAssign is
 * registered as a listener in OnStart; it splits a text at "_", wraps the second piece in a
 * MonitorArgument and draws a colour. Play then picks the wall pattern by the command, going
 * through SwitchLoop, PlayAtPlaces or PlayBullets where a command is a switch or covers several
 * places or lines. The arrow and smile pictures must have been built by CreateFlashPattern
 * beforehand, which OnStart does before it listens.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Music;

namespace Korvessa.Game.Stage.Wall;

/// <remarks>
/// A command is three letters, and for most of them "_" and an argument. Columns and rows count from 1 at the bottom left, but for
/// the column of TRI and TRV, which counts from 0. An argument is read whole before anything is played.
/// </remarks>
public sealed partial class MonitorManager
{
    private const string Start = "START";
    private const float RowBulletBeats = 0.75f;
    /// <summary>
    /// Play_Continuous divides the beat by this number, so a higher one also shortens the whole
    /// flash. With a beat of 0.5 s, two blinks fill 0.25 s: four tint steps 0.0625 s apart.
    /// </summary>
    private const int Blinks = 2;
    /// <summary>
    /// An index from 0, so the fourth row from the bottom. The upright wave ignores it.
    /// </summary>
    private const int WaveRow = 3;

    /// <summary>Hears the monitor track. A text that names no command is passed over in silence.</summary>
    public void MonitorEventAssign(TimingEvent monitorEvent)
    {
        if (!isPlayOn || monitorEvent.Text is not { } text)
        {
            return;
        }

        // "RET" gives one piece and so an empty argument; whatever follows a second "_" is
        // dropped.
        var pieces = text.Split('_');
        try
        {
            Play(pieces[0], new MonitorArgument(pieces.ElementAtOrDefault(1) ?? "", MonitorUnitCtl), Rng.Pick(PriSetColorList));
        }
        catch (FormatException fault)
        {
            // A malformed argument costs just this command. Exceptions of other types still reach
            // the caller.
            Log.Warning($"The wall command \"{text}\" is dropped. {fault.Message}");
        }
    }

    private void Play(string command, MonitorArgument argument, Color color)
    {
        var (wall, colors) = (MonitorUnitCtl, PriSetColorList);
        switch (command)
        {
            // The size handed to Count is the one that the pattern divides into bands or segments:
            // columns here and for CIR, rows for BOR.
            case "STR" or "SHU":
                wall.Play_Stripe(colors, HalfBeat, argument.Count(wall.Hor_Num), isVer: command == "SHU");
                break;
            case "BOR":
                wall.Play_Border(colors, HalfBeat, argument.Count(wall.Ver_Num));
                break;
            case "CIR":
                wall.Play_CircleBullet(colors, HalfBeat, argument.Count(wall.Hor_Num));
                break;
            case "MSG":
                var (word, beats) = argument.TextAndBeats();
                ShowOverRows(word, color, wall.BeatTime * beats);
                break;
            case "FLO":
                wall.Play_FlowChange(colors, OneBeat);
                break;
            case "AON":
                wall.Play_AroundOn(color, HalfBeat);
                break;
            case "SMI" or "ARR":
                wall.Play_PatternFlash(color, command == "SMI" ? COT_SMILE_PATTERN : COT_ARROW_PATTERN, OneBeat);
                break;
            case "RET":
                wall.Play_AllColorRest();
                break;
            case "ALF" or "ALC":
                SwitchLoop(command, argument);
                break;
            case "COT" or "RAD":
                PlayAtPlaces(command, argument.Places(), color);
                break;
            case "GOD" or "GOU" or "BUL":
                // BUL runs along rows, so its lines are measured against the wall's height; the
                // other two use columns.
                PlayBullets(command, argument.Lines(command == "BUL" ? wall.Ver_Num : wall.Hor_Num), color);
                break;
            case "RAN":
                // Odd and even go by the index from 0, so "O" lights the second, fourth and sixth
                // rows from the bottom.
                wall.Play_Random(colors, isOdd: argument.Word == "O", isEven: argument.Word != "O", HalfBeat);
                break;
            case "WAV":
                wall.Play_Wave(colors, WaveRow, OneBeat, isVer: argument.Word == "V");
                break;
            case "TRI" or "TRV":
                var (column, bullets) = argument.Volley();
                wall.Play_TripletBullet(colors, column, bullets, HalfBeat, isBack: command == "TRV");
                break;
            case "BLO":
                var centre = argument.InnerPlace();
                wall.Play_Block(color, centre.Column, centre.Row, OneBeat);
                break;
            case "PLA":
                wall.SetParalleMode(argument.Word == Start);
                break;
        }
    }

    private void SwitchLoop(string command, MonitorArgument argument)
    {
        // The word may carry more after a comma, as in "START,4". For any other word the beats are
        // not read, so stopping needs no number.
        var isPlay = argument.Word.Split(',')[0] == Start;
        var beats = isPlay ? argument.TextAndBeats().Beats : 0;
        if (command == "ALF")
        {
            MonitorUnitCtl.Play_FlashColorAllCube(PriSetColorList, beats, isPlay);
        }
        else
        {
            MonitorUnitCtl.Play_ChangeColorAllCube(PriSetColorList, beats, isPlay);
        }
    }

    private void PlayAtPlaces(string command, CubePlace[] places, Color firstColor)
    {
        for (var i = 0; i < places.Length; i++)
        {
            // The first place keeps the command's colour; later ones draw anew and may repeat it.
            var color = i == 0 ? firstColor : Rng.Pick(PriSetColorList);
            if (command == "COT")
            {
                MonitorUnitCtl.Play_Continuous(color, places[i].Column, places[i].Row, Blinks, HalfBeat);
            }
            else
            {
                MonitorUnitCtl.Play_Radially(color, places[i].Column, places[i].Row, HalfBeat);
            }
        }
    }

    private void PlayBullets(string command, int[] lines, Color color)
    {
        foreach (var line in lines)
        {
            if (command == "GOD")
            {
                MonitorUnitCtl.Play_Rain(color, line, HalfBeat);
            }
            else
            {
                MonitorUnitCtl.Play_Bullet(color, line, command == "GOU" ? HalfBeat : RowBulletBeats, isVer: command == "GOU");
            }
        }
    }
}
