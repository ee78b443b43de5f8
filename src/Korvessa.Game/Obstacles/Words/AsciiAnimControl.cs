using Korvessa.Engine.Maths;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Obstacles.Words;

/// <summary>Builds a word of solid letters under its own object, across one floor, and brings them on.</summary>
public sealed class AsciiAnimControl : Component
{
    private const string TemplateHead = OBST_PREFAB_PATH + OBST_PREFAB_OBJECT_ASCII_PATH + OBST_NAME_ASCII_HEAD;

    private const float OBST_ASCII_INTERVAL = 6;
    private const float OBST_ASCII_SIZE = 6.4f;
    private const float OBST_ASCII_POPUP_DIST = 7;
    private const float OBST_ASCII_JUMP_DIST = 7;
    private const float OBST_POPUP_INISCALE = 0.1f;

    /// <summary>Along z, from one letter of a train to the next.</summary>
    private const float TrainStagger = OBST_ASCII_INTERVAL * 3 / 5;

    /// <summary>Seconds from one letter of a train setting off to the next.</summary>
    private const float TrainDelay = 0.1f;

    /// <summary>Degrees by which the letters of a side train are turned into line.</summary>
    private const float SideTrainYaw = 30;

    private readonly List<Letter> letters = [];
    private AsciiAnimKind myAnimKind;
    private RoadFloor myFloor;

    /// <summary>The letters, and the local positions at which they come to rest.</summary>
    public IEnumerable<(SceneObject Body, Vector3 Position)> DispAsciiObjList => letters.Select(letter => (letter.Body, letter.Position));

    /// <summary>+1 for a train on the left, −1 for one on the right, 0 for a word in the middle.</summary>
    private int Side => myAnimKind switch
    {
        AsciiAnimKind.LeftTrain => 1,
        AsciiAnimKind.RightTrain => -1,
        _ => 0,
    };

    private bool IsTrain => myAnimKind == AsciiAnimKind.Train || Side != 0;

    /// <summary>The templates of a word's letters. A character that has none is left out.</summary>
    public static IEnumerable<Template> TemplatesOf(string word) =>
        word.Select(character => ResourceCatalog.Current.Find<Template>(TemplatePath(character))).OfType<Template>();

    public static string TemplatePath(char character) => TemplateHead + character switch
    {
        '!' => "Exclamasion",
        '-' => "Minus",
        _ => char.ToUpperInvariant(character).ToString(),
    };

    /// <summary>Makes the letters, hidden and in the pose from which they enter.</summary>
    /// <param name="basePosition">From the tube's axis to a pillar that lies along a floor.</param>
    public void Setting_AsciiLetter(string dispStr, AsciiAnimKind argKind, RoadFloor nowFloor, float basePosition)
    {
        (myAnimKind, myFloor) = (argKind, nowFloor);
        foreach (var template in TemplatesOf(dispStr))
        {
            var body = template.Build();
            var letter = new Letter(body, CalDispPosition_NowFoor(letters.Count, dispStr.Length, basePosition), body.Transform.LocalScale);
            letters.Add(letter);
            body.SetActive(false);
            body.Layer = Layers.Obstract;
            body.Tag = nowFloor.TagAcross();
            body.Transform.LocalRotation = CalDispRotate_NowFoor();
            body.Transform.LocalPosition = letter.Position + EntranceOffset();
            body.Transform.LocalScale = argKind == AsciiAnimKind.HighJump ? letter.Scale : new Vector3(OBST_POPUP_INISCALE);
            body.SetParent(Owner);
        }
    }

    public void AsciiAnim_Play(float dispTime)
    {
        foreach (var (index, (body, position, scale)) in letters.Index())
        {
            body.SetActive(true);
            if (myAnimKind == AsciiAnimKind.HighJump)
            {
                Jump(body.Transform, dispTime / 2, isLast: index == letters.Count - 1);
                continue;
            }

            body.Transform.TweenScale(scale, dispTime).InRealTime(!IsTrain);
            body.Transform.TweenLocalPosition(position, dispTime)
                .WithEase(IsTrain ? Ease.OutCirc : Ease.OutBack)
                .WithDelay(IsTrain ? TrainDelay * index : 0)
                .InRealTime();
        }
    }

    public void AsciiObjectClear()
    {
        letters.ForEach(static letter => letter.Body.Destroy());
        letters.Clear();
    }

    private Vector3 CalDispPosition_NowFoor(int index, int count, float basePosition)
    {
        var slot = index - (count - 1) / 2f;
        var across = myAnimKind switch
        {
            AsciiAnimKind.Train => slot * OBST_ASCII_INTERVAL / 2,
            AsciiAnimKind.PopUp or AsciiAnimKind.HighJump => slot * OBST_ASCII_INTERVAL,
            _ => Side * (slot * OBST_ASCII_INTERVAL * 2 / 5 - basePosition / 2),
        };
        return myFloor.ToWorld(new Vector3(across, OBST_ASCII_SIZE / 4 - basePosition, IsTrain ? slot * TrainStagger : 0));
    }

    private Quaternion CalDispRotate_NowFoor() => Angles.ToRotation(0, 0, myFloor.Roll()) * Angles.ToRotation(0, -Side * SideTrainYaw, 0);

    /// <summary>
    /// On the ceiling a side train comes from the same end of the x axis as on the floor, and so from the rider's other hand.
    /// </summary>
    private Vector3 EntranceOffset() => OBST_ASCII_POPUP_DIST * myAnimKind switch
    {
        AsciiAnimKind.HighJump => Vector3.Zero,
        AsciiAnimKind.Train or AsciiAnimKind.PopUp => -myFloor.Inward(),
        _ => -Side * (myFloor.IsFlat() ? Vector3.UnitX : myFloor.Rightward()),
    };

    private void Jump(Transform letter, float motoinTime, bool isLast)
    {
        var rise = letter.TweenLocalPosition(letter.LocalPosition + myFloor.Inward() * OBST_ASCII_JUMP_DIST, motoinTime)
            .WithEase(isLast ? Ease.OutQuart : Ease.OutQuad)
            .InRealTime();
        if (isLast)
        {
            rise.OnComplete(() => AnimJump_CallBack(motoinTime));
        }
    }

    private void AnimJump_CallBack(float motoinTime)
    {
        foreach (var letter in letters)
        {
            letter.Body.Transform.TweenLocalPosition(letter.Position, motoinTime).WithEase(Ease.InQuad);
        }
    }

    private sealed record Letter(SceneObject Body, Vector3 Position, Vector3 Scale);
}
