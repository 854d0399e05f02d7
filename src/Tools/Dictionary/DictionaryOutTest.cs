using Quillon.Content.Workbooks;

namespace Quillon.Tools.Dictionary;

/// <summary>
/// The dictionary export: asks a web service for the words of the normal levels that have no definition row yet, and
/// appends its answers to a workbook for each word length.
/// </summary>
/// <param name="dataFolder">The folder that holds "LevelEditor".</param>
public sealed partial class DictionaryOutTest(string dataFolder, DictionarySettings settings) : Component
{
    const int MostQueued = 300;
    const float StepSeconds = 1.5f;

    ActionHandle m_NextStep;

    /// <summary>The queue: a word is in it once for each level that uses it.</summary>
    public List<string> tmpALLAddwords { get; } = [];

    /// <summary>The definitions received, in the order of their arrival.</summary>
    public List<WordData> IsWordDataOutAdd { get; } = [];

    /// <summary>The index in the queue of the word last requested.</summary>
    public int Point { get; private set; }

    /// <summary>The queue is being stepped through by itself.</summary>
    public bool CanNextTrue { get; private set; }

    /// <summary>Builds the queue and requests its first word.</summary>
    public void OutExcelToLoading()
    {
        if (!RequireSettings())
            return;
        tmpALLAddwords.Clear();
        Point = 0;
        if (Attempt(() => tmpALLAddwords.AddRange([.. UndefinedWords().Take(MostQueued)])))
        {
            if (tmpALLAddwords.Count < MostQueued)
                Log.Info(tmpALLAddwords.Count);
            if (tmpALLAddwords is [var first, ..])
                SaveJson(first);
        }
        ShowProgress();
    }

    /// <summary>Requests the next word, or writes everything out at the end of the queue.</summary>
    public void UpdateDataToWord()
    {
        if (++Point < tmpALLAddwords.Count)
            SaveJson(tmpALLAddwords[Point]);
        else
        {
            CanNextTrue = false;
            AddJson();
        }
        m_NextStep.Deinit();
        m_NextStep = ActionKit.Delay(StepSeconds, StepIfRunning).Start(this);
        ShowProgress();
    }

    protected override void Start()
    {
        Application.Current.RunInBackground = true;
        RequireSettings();
        ShowProgress();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space))
            OutExcelToLoading();
        if (Input.GetKeyDown(Key.A))
            ToggleStepping();
    }

    void ToggleStepping()
    {
        CanNextTrue = !CanNextTrue;
        UpdateDataToWord();
    }

    void StepIfRunning()
    {
        if (CanNextTrue)
            UpdateDataToWord();
    }

    bool RequireSettings()
    {
        if (!settings.Missing.Any())
            return true;
        Log.Error($"The export cannot ask the dictionary service. Set {string.Join(" and ", settings.Missing)}.");
        return false;
    }

    bool Attempt(Action workbookWork)
    {
        try
        {
            workbookWork();
            return true;
        }
        catch (WorkbookException error)
        {
            Log.Error(error.Message);
            Report(Outcome.Failed, "Workbook", "Cannot be used: see the log");
            return false;
        }
    }
}
