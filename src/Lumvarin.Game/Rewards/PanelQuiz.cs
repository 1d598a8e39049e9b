/*
 * OnStart loads the questions for the device's language and shows the first, and the State setter
 * switches between intro, quiz and outro. Each answer goes into the slot of its question in
 * _arrayAnswers; once every slot is filled, the state moves to the outro. ShowOutro then works out
 * the school, has GameSetup create the player, and prepares the hero, which stays hidden until
 * Shop.OnQuizCharAppeared is raised. The start button finally opens the menu panels.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>
/// The school quiz of the first start: five questions in the device's language whose points choose the
/// player's school, and with it the starting hero, wand and spell.
/// </summary>
public sealed class PanelQuiz : SceneBase
{
    public const int QuestionCount = 5;
    public const int AnswerCount = 4;
    const float NextQuestionAfter = 0.25f;

    public Node GO_Intro = null!;
    public Node GO_Quiz = null!;
    public Animator Animator_Quiz = null!;
    public Node GO_Outro = null!;
    public Node GO_CharSpawnPoint = null!;
    public Node GO_CharParticles = null!;
    public Animator Animator_QuizContent = null!;
    public Image Image_CharSchool = null!;
    public Label Text_Question = null!;
    public Label Text_SchoolText = null!;
    public Label Text_Welcome = null!;
    public Label Text_ButtonStart1 = null!;
    public Label Text_ButtonStart2 = null!;
    public Label Text_StartingCharacter = null!;
    public List<Label> answerButtons = [];

    /// <summary>The outro hero's size and drawing place over the screen, given by the layout.</summary>
    public float charScale = 1f;
    public int charSortingLayer;
    public int charOrder;

    EState _state = EState.Intro;
    List<DataQuestion> _arrayQuestions = [];
    public int currentQuestionIndex;
    public DataQuestion? currentQuestion;
    /// <summary>
    /// One slot per question, null until answered. Answering the same question again replaces its
    /// entry, so the points of a question count once.
    /// </summary>
    readonly DataAnswer?[] _arrayAnswers = new DataAnswer?[QuestionCount];
    List<string> _arrayModo = [];
    Node? GO_Char;
    Schools _schoolID;

    public Schools SchoolID => _schoolID;

    public Node? Char => GO_Char;

    public bool IsAnsweredAllQuestions => _arrayAnswers.All(static a => a is not null);

    public EState State
    {
        get => _state;
        set
        {
            // Setting the present state again does nothing, so ShowOutro, which creates the
            // player, does not run twice in a row.
            if (value == _state)
            {
                return;
            }

            // GO_Quiz is not hidden here: on the way to the outro it leaves through the "ScaleOut"
            // animation that the answer handler triggers.
            GO_Intro.SetActive(false);
            GO_Outro.SetActive(false);
            if (value == EState.Outro)
            {
                ShowOutro();
            }
            else if (value == EState.Quiz)
            {
                GO_Quiz.SetActive(true);
            }
            else
            {
                GO_Intro.SetActive(true);
            }

            _state = value;
        }
    }

    protected override void OnStart()
    {
        // Paired with OnDestroy rather than OnDisable, so the subscription lasts as long as the
        // panel does.
        Shop.OnQuizCharAppeared += OnQuizCharAppeared;
        State = EState.Intro;
        CreateQuestions();
        SetQuestion(0);
        UpdateQuestionUI();
    }

    void CreateQuestions()
    {
        var language = QuizDocument.LanguageFor(Engine.Host.System.Language);
        ManagerAnalytics.Analytics_NewDesignEvent("Languadge:" + language);
        // A missing text resource is replaced by an empty JSON object, so Parse still receives a
        // document.
        var quiz = QuizDocument.Parse(Engine.Resources.Text(QuizDocument.PathPrefix + language) ?? "{}");
        _arrayModo = quiz.Schools;
        Text_Welcome.Text = quiz.StartText;
        Text_ButtonStart1.Text = quiz.ButtonStart;
        Text_ButtonStart2.Text = quiz.ButtonStart;
        Text_StartingCharacter.Text = quiz.FinishText;
        _arrayQuestions = quiz.Questions;
    }

    void SetQuestion(int index)
    {
        currentQuestionIndex = index;
        // Past the end of the list the question becomes null, which makes both UpdateQuestionUI
        // and the answer handler return early.
        currentQuestion = index < _arrayQuestions.Count ? _arrayQuestions[index] : null;
    }

    void UpdateQuestionUI()
    {
        if (currentQuestion is null)
        {
            return;
        }

        Text_Question.Text = currentQuestion.text;
        // Bounded by both lists, so a question with fewer answers than buttons leaves the
        // remaining labels unchanged.
        for (var i = 0; i < answerButtons.Count && i < currentQuestion.arrayAnswers.Count; i++)
        {
            answerButtons[i].Text = currentQuestion.arrayAnswers[i].text;
        }
    }

    public void Trigger_ButtonClick_StartQuiz()
    {
        State = EState.Quiz;
        ManagerSounds.PlayEffect("fx_buttonclick");
        ManagerAnalytics.Analytics_NewDesignEvent("QuizStart");
    }

    public void Trigger_ButtonClick_ChooseAnswer(int index)
    {
        if (_state != EState.Quiz || currentQuestion is null || index < 0 || index >= currentQuestion.arrayAnswers.Count)
        {
            return;
        }

        _arrayAnswers[currentQuestionIndex] = currentQuestion.arrayAnswers[index];
        if (currentQuestionIndex == QuestionCount - 1)
        {
            UpdateQuestionUI();
        }
        else
        {
            // Started before SetQuestion below, yet it shows the next question: the routine waits
            // 0.25 seconds first and reads currentQuestion only then, while the content is fading.
            StartRoutine(After(NextQuestionAfter, UpdateQuestionUI));
        }

        // Tested before moving on, so the answer that fills the last empty slot leads to the outro
        // instead of another question.
        if (IsAnsweredAllQuestions)
        {
            Animator_Quiz.SetTrigger("ScaleOut");
            State = EState.Outro;
        }
        else if (currentQuestionIndex <= QuestionCount - 2 && !ContentChanging)
        {
            Animator_QuizContent.SetTrigger("FadeOutIn");
            SetQuestion(currentQuestionIndex + 1);
        }

        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    /// <summary>The question content is still fading to the next one.</summary>
    bool ContentChanging => Animator_QuizContent.IsInState("FadeOutIn") && Animator_QuizContent.NormalizedTime < 1f;

    protected override void OnDestroy() => Shop.OnQuizCharAppeared -= OnQuizCharAppeared;

    /// <summary>The outro's animation shows the hero.</summary>
    public void OnQuizCharAppeared()
    {
        // The hero is null if its prefab could not be created; the particles are shown either way.
        GO_Char?.SetActive(true);
        GO_CharParticles.SetActive(true);
    }

    public void Trigger_ButtonClick_StartGame()
    {
        ManagerAnalytics.Analytics_NewDesignEvent("QuizFinished:School:" + Enum.GetName(_schoolID));
        PanelsManager.Instance?.OpenMenuPanels();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    void ShowOutro()
    {
        // Winner returns a zero-based number. 0 stands for SCHOOL_1 and Logo_SCHOOL_1, hence the +
        // 1 where names are built, while _arrayModo is indexed with it directly.
        var school = QuizDocument.Winner(_arrayAnswers.OfType<DataAnswer>());
        // Must come first: it creates the player, whose CharID selects the hero prefab below.
        GameSetup(school);
        GO_Outro.SetActive(true);
        var catalogue = ManagerGame.Instance!;
        if (Engine.Resources.Instantiate("Chars/Game/Prefabs/ItemChar_" + Enum.GetName(catalogue.Player.CharID)) is { } hero)
        {
            GO_Char = hero;
            hero.SetActive(false);
            GO_CharSpawnPoint.Add(hero);
            var bottom = hero.Find("Point_Bottom")?.LocalPosition ?? Vector3.Zero;
            // Shifts the hero so that its Point_Bottom lies on the spawn point. With the point at
            // Y = -2 and a scale of 1.5 the hero is placed at 3, and 3 - 2 * 1.5 = 0. Without such
            // a point no shift is made.
            hero.LocalPosition = new Vector3(-bottom.X * charScale, -bottom.Y * charScale, 0);
            hero.LocalScale = new Vector3(charScale);
            var sprites = new List<SpriteRenderer>();
            hero.GetAllInChildren(sprites);
            foreach (var sprite in sprites)
            {
                sprite.SortingLayer = charSortingLayer;
                // Added rather than assigned, so the hero's sprites keep their order among
                // themselves: 1 and 2 with a charOrder of 100 become 101 and 102.
                sprite.Order += charOrder;
            }
        }

        Image_CharSchool.Sprite = ManagerResources.Instance?.GetSprite_Other("Logo_SCHOOL_" + ItemCard.Whole(school + 1));
        Text_SchoolText.Text = school < _arrayModo.Count ? _arrayModo[school].ToUpperInvariant() : "";
        // Stored as soon as the outro is built, before the start button is pressed.
        Engine.Preferences.SetInt("IsQuizCompleted", 1);
    }

    void GameSetup(int school)
    {
        // A name that is not in Schools falls back to the first school, so the player is always
        // created with a defined one.
        _schoolID = Names.TryParse<Schools>("SCHOOL_" + ItemCard.Whole(school + 1), out var id) ? id : Schools.SCHOOL_1;
        var catalogue = ManagerGame.Instance!;
        var hero = catalogue.CreatePlayer(_schoolID);
        hero?.Open();
        if (hero is not null)
        {
            // The wand comes from the hero just created and the spell from the player, so both
            // lookups have to follow CreatePlayer. Without a hero the wand is skipped, but the
            // spell is still opened.
            catalogue.GetWandByID(hero.CurrentWandID)?.Open();
        }

        catalogue.GetSpellByID(catalogue.Player.SpellID)?.Open();
    }

    IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
