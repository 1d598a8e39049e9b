/*
 * Builds the quiz screen in three overlapping stages, Intro, Questions and Outro, and gives their
 * changing parts to one PanelQuiz. The panel is created first so that the buttons can bind to its
 * methods, and its fields are filled once the tree exists. Three animator controllers define the
 * motion: the questions shrinking away, their content fading between questions, and the emblem
 * appearing. The last also raises named events, which OutroEvents passes on to an
 * AnimationEventHelper. The screen starts switched off, with only the intro stage ready to show.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Rewards;
using Lumvarin.Scenes.Common;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The school quiz: the welcome, five questions with four answers each, and the school and hero it chose.</summary>
static class QuizLayout
{
    public const float AnswerWidth = 1000;
    public const float AnswerHeight = 190;

    /// <summary>Keeps the words off the button's rounded ends.</summary>
    const float AnswerInset = 130;
    /// <summary>
    /// The plate is drawn 80 larger each way than these two sizes, so it measures 1080 by 410.
    /// </summary>
    public const float QuestionWidth = 1000;
    public const float QuestionHeight = 330;

    /// <summary>The ribbon's red band, where the question is written: its caps take 100 units a side, its band the upper two thirds.</summary>
    public static readonly (float W, float H) QuestionBox = (QuestionWidth - 200, 220);
    /// <summary>
    /// Raises the text box above the plate's centre: at 220 high it reaches from 77 below to 143
    /// above, and the plate's edges lie 205 away.
    /// </summary>
    const float QuestionLift = 33;
    /// <summary>
    /// The plate adds 80 to these sizes and the text takes 40 off, giving a 1060 by 640 plate
    /// around a 940 by 520 text box.
    /// </summary>
    public const float WelcomeWidth = 980;
    public const float WelcomeHeight = 560;
    public const float SchoolWidth = 1000;
    public const float EmblemWidth = 600;
    /// <summary>
    /// Half of this puts the emblem's foot 265 below its centre. The school's name, 74 high and
    /// centred at −170, spans −133 to −207 and so stays inside; a shorter emblem needs RibbonY
    /// moved.
    /// </summary>
    public const float EmblemHeight = 530;

    /// <summary>The ribbon across the emblem's foot, from the emblem's centre, and the room for the school's name on it.</summary>
    public const float RibbonY = -170;
    public static readonly (float W, float H) RibbonBox = (440, 74);
    public const float ButtonWidth = 520;
    public const float ButtonHeight = 170;

    /// <summary>The boxes the document's texts must fit, padded as the layout pads them.</summary>
    public static readonly (float W, float H) AnswerBox = (AnswerWidth - AnswerInset, AnswerHeight - 40);
    public static readonly (float W, float H) ButtonBox = (ButtonWidth - 40, ButtonHeight - 30);

    /// <summary>The hero template is drawn in world units; this makes it about 560 canvas units tall.</summary>
    const float HeroScale = 150f;

    public static readonly TextStyle Question = new() { Size = 60, MinSize = 40 };
    public static readonly TextStyle Answer = new() { Size = 56, MinSize = 40 };
    public static readonly TextStyle Welcome = TextStyles.Heading;
    /// <summary>
    /// `with` makes a copy, so the shared Small style keeps its own size.
    /// </summary>
    public static readonly TextStyle Ribbon = TextStyles.Small with { Size = 46 };

    /// <summary>
    /// Rests at full scale until ScaleOut is triggered, then shrinks the node to nothing in 0.3 s,
    /// with InBack swelling it slightly first. No transition leads back to Shown.
    /// </summary>
    static readonly AnimatorController QuizFades = new AnimatorController("Shown")
        .State("Shown", new AnimationClip("Shown", 0.01f, false, [new AnimationTrack("", static (n, v) => n.LocalScale = new(v, v, 1), new Keyframe(0, 1))]))
        .State("ScaleOut", new AnimationClip("ScaleOut", 0.3f, false,
            [new AnimationTrack("", static (n, v) => n.LocalScale = new(v, v, 1), new Keyframe(0, 1, Ease.InBack), new Keyframe(0.3f, 0))]))
        .Transition(null, "ScaleOut", "ScaleOut");

    /// <summary>
    /// Fades the content out and in again within half a second; it is fully transparent at 0.25 s.
    /// The last transition names no trigger and returns to Shown, so the fade can be triggered
    /// again for a later question.
    /// </summary>
    static readonly AnimatorController ContentFades = new AnimatorController("Shown")
        .State("Shown", Fade("Shown", 0.01f, (0, 1)))
        .State("FadeOutIn", Fade("FadeOutIn", 0.5f, (0, 1), (0.25f, 0), (0.5f, 1)))
        .Transition(null, "FadeOutIn", "FadeOutIn")
        .Transition("FadeOutIn", "Shown", null);

    /// <summary>
    /// The emblem grows from nothing in 0.6 s, with OutBack carrying it a little past full size.
    /// SchoolAppeared fires at 0.3 s, while it still grows, and CharAppeared at 0.9 s, after it has
    /// settled. The track finds its node by the name "Emblem", and OutroEvents compares the event
    /// names as text and ignores unknown ones, so a rename must be made in both places.
    /// </summary>
    static readonly AnimatorController OutroAppears = new AnimatorController("Appear")
        .State("Appear", new AnimationClip("Appear", 1.2f, false,
            [new AnimationTrack("Emblem", static (n, v) => n.LocalScale = new(v, v, 1), new Keyframe(0, 0, Ease.OutBack), new Keyframe(0.6f, 1))],
            [new AnimationEvent(0.3f, "SchoolAppeared"), new AnimationEvent(0.9f, "CharAppeared")]));

    public static Node Build()
    {
        // Must exist before the tree: the start and answer buttons below bind to this instance.
        var quiz = new PanelQuiz { sceneID = AppScene.QUIZ, charScale = HeroScale, charSortingLayer = SortingLayers.World };
        var answers = new List<Label>();
        var root = Ui.Box("Quiz", Anchor.Fill,
            Ui.Image("Back", Anchor.Fill, new Image { Color = new(0.09f, 0.06f, 0.22f) }),
            Ui.Image("Light", RewardsUi.At(621, 700, 1600, 1600), new Image { Sprite = RewardsUi.Art("rays"), Blend = BlendMode.Additive, Color = new(0.6f, 0.5f, 1f, 0.35f), RaycastTarget = false })
                .With(new Spin { degreesPerSecond = 6 }),
            Ui.Box("Intro", Anchor.Fill,
                Ui.Image("Logo", RewardsUi.At(621, 480, 900, 420), new Image { Sprite = RewardsUi.Art("logo"), PreserveAspect = true, RaycastTarget = false })
                    .With(new Floating { amplitude = 0.14f, speed = 1.5f }),
                Ui.Image("Plate", RewardsUi.At(621, 1100, WelcomeWidth + 80, WelcomeHeight + 80), RewardsUi.Art("popup"),
                    Ui.Text("Welcome", Ui.At(Anchor.Center, w: WelcomeWidth - 40, h: WelcomeHeight - 40), "", Welcome).As(out Label welcome)),
                StartButton("Start", 1700, quiz.Trigger_ButtonClick_StartQuiz, out var start1)).As(out var intro),
            Ui.Box("Questions", Anchor.Fill,
                Ui.Group("Content", Anchor.Fill, new CanvasGroup(),
                    Ui.Image("QuestionPlate", RewardsUi.At(621, 560, QuestionWidth + 80, QuestionHeight + 80), RewardsUi.Art("popup_ribbon"),
                        Ui.Text("Question", Ui.At(Anchor.Center, 0, QuestionLift, QuestionBox.W, QuestionBox.H), "", Question).As(out Label question)),
                    Answers(quiz, answers))
                    .With(new Animator { Controller = ContentFades }.Keep(out var content)))
                .With(new Animator { Controller = QuizFades }.Keep(out var quizAnimator)).As(out var quizNode),
            Ui.Box("Outro", Anchor.Fill,
                RewardsUi.Picture("Emblem", RewardsUi.At(621, 600, EmblemWidth, EmblemHeight))
                    .Add(Ui.Text("School", Ui.At(Anchor.Center, 0, RibbonY, RibbonBox.W, RibbonBox.H), "", Ribbon).As(out Label school)).As(out Image emblem),
                Ui.Image("Stage", RewardsUi.At(621, 1600, 900, 260), new Image { Sprite = RewardsUi.Art("stage"), PreserveAspect = true, RaycastTarget = false }),
                Ui.Box("CharSpawn", RewardsUi.At(621, 1590, 10, 10)).As(out var spawn),
                ChestEffects.Particles("CharParticles", ChestEffects.Sparkles).As(out var particles),
                Ui.Text("StartingChar", RewardsUi.At(621, 1740, SchoolWidth, 90), "", RewardsUi.Body).As(out Label startingChar),
                StartButton("Play", 1920, quiz.Trigger_ButtonClick_StartGame, out var start2))
                .With(new Animator { Controller = OutroAppears }, new AnimationEventHelper().Keep(out var helper), new OutroEvents { helper = helper }).As(out var outro));
        // Both nodes are children of Outro, so their local positions share one space. The sparkles
        // sit 300 units above the spawn point; y grows upwards here.
        particles.LocalPosition = spawn.LocalPosition + new System.Numerics.Vector3(0, 300, 0);
        (quiz.GO_Intro, quiz.GO_Quiz, quiz.GO_Outro, quiz.GO_CharSpawnPoint, quiz.GO_CharParticles) = (intro, quizNode, outro, spawn, particles);
        (quiz.Animator_Quiz, quiz.Animator_QuizContent, quiz.Image_CharSchool) = (quizAnimator, content, emblem);
        (quiz.Text_Question, quiz.Text_SchoolText, quiz.Text_Welcome) = (question, school, welcome);
        (quiz.Text_ButtonStart1, quiz.Text_ButtonStart2, quiz.Text_StartingCharacter) = (start1, start2, startingChar);
        quiz.answerButtons = answers;
        // Questions and outro start hidden and the intro stays on, so showing the root shows the
        // intro alone.
        quizNode.SetActive(false);
        outro.SetActive(false);
        // Switched off separately from the outro, so turning the outro on does not start the
        // sparkles with it.
        particles.SetActive(false);
        // The same sorting layer the panel is given for the hero.
        particles.Get<ParticleSystem>()!.SortingLayer = SortingLayers.World;
        root.SetActive(false);
        return root.With(quiz);
    }

    /// <summary>
    /// Stacks the answer buttons and adds their labels to the caller's list in the same order, so a
    /// label's place equals the index its button reports.
    /// </summary>
    static Node Answers(PanelQuiz quiz, List<Label> labels)
    {
        var buttons = new Node[PanelQuiz.AnswerCount];
        for (var i = 0; i < buttons.Length; i++)
        {
            // A `for` loop has a single variable that its lambdas would share. Without this copy,
            // a click on any answer would report the final value of i, one past the last answer.
            var index = i;
            // Centres are 225 apart and buttons 190 high, leaving 35 between them: 1000, 1225,
            // 1450 and so on. The text's negative sizes shrink it from the button to 870 by 150,
            // the same as AnswerBox.
            buttons[i] = Ui.Button("Answer" + i, RewardsUi.At(621, 1000 + (i * 225), AnswerWidth, AnswerHeight), RewardsUi.Art("button_purple"), () => quiz.Trigger_ButtonClick_ChooseAnswer(index),
                Ui.Text("Text", Ui.At(Anchor.Fill, 0, 6, -AnswerInset, -40), "", Answer).As(out Label label));
            // Lets a tap on the words reach the button beneath them.
            label.RaycastTarget = false;
            labels.Add(label);
        }

        return Ui.Box("Answers", Anchor.Fill, buttons);
    }

    /// <summary>
    /// Makes a green button with an empty word and hands out its label, so that the panel can write
    /// the text later.
    /// </summary>
    static Node StartButton(string name, float y, Action click, out Label label)
    {
        var node = RewardsUi.Button(name, RewardsUi.At(621, y, ButtonWidth, ButtonHeight), "green", "", click);
        label = node.GetInChildren<Label>()!;
        return node;
    }

    /// <summary>
    /// Builds a clip from (time, alpha) pairs, so (0, 1), (0.25f, 0), (0.5f, 1) becomes three
    /// keyframes. The empty path means the animated node itself, which must carry a CanvasGroup or
    /// the track fails on null.
    /// </summary>
    static AnimationClip Fade(string name, float length, params (float Time, float Alpha)[] keys) =>
        new(name, length, false, [new AnimationTrack("", static (n, v) => n.Get<CanvasGroup>()!.Alpha = v, [.. keys.Select(static k => new Keyframe(k.Time, k.Alpha))])]);

    /// <summary>
    /// Returns the value unchanged and also stores it in a variable, so a component can be created
    /// inside the tree expression and still be used afterwards.
    /// </summary>
    static T Keep<T>(this T value, out T copy)
    {
        copy = value;
        return value;
    }
}
