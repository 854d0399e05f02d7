/*
 * Asks the service about one word and sorts out the answer. SaveJson starts a routine that leaves
 * the HTTP call to a task and waits for it across frames, so several requests can be open at once.
 * When the answer is in, the routine itself records and reports it: definitions go to the list in
 * memory that AddJson writes out later, while an unknown word goes to its workbook at once.
 */
using System.Net;
using Newtonsoft.Json;

namespace Quillon.Tools.Dictionary;

// An exception's message may quote the address, and a body may quote the key, so neither is ever logged or shown.
public sealed partial class DictionaryOutTest
{
    /// <summary>
    /// One client serves all requests until OnDestroy. A timeout reaches Get as a cancellation, and
    /// so becomes "No answer".
    /// </summary>
    readonly HttpClient m_Http = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>How many requests are still waiting for their answers.</summary>
    public int OpenRequests { get; private set; }

    public void SaveJson(string word) => StartRoutine(GetWordAudio(word));

    protected override void OnDestroy() => m_Http.Dispose();

    /// <summary>Despite its name, requests the definitions of a word, and records what comes of it.</summary>
    IEnumerable<Wait> GetWordAudio(string word)
    {
        OpenRequests++;
        var request = Task.Run(() => Get(settings.RequestFor(word)));
        yield return Wait.Until(() => request.IsCompleted);
        OpenRequests--;

        // The task has completed by now, so reading its result does not block the frame.
        switch (request.Result)
        {
            case null:
                Report(Outcome.Failed, word, "No answer");
                break;
            case (HttpStatusCode.NotFound, _):
                // If the workbook cannot be written, Attempt has already reported a failure, so
                // the word is not reported a second time.
                if (Attempt(() => SeveNotGetDataData(word)))
                    Report(Outcome.NotFound, word, "Not in the dictionary");
                break;
            case (>= HttpStatusCode.OK and < HttpStatusCode.MultipleChoices, var body):
                RecordDefinitions(word, body);
                break;
            // Takes every status left over: 429, for instance, is reported as "Refused with status
            // 429".
            case var (status, _):
                Report(Outcome.Failed, word, $"Refused with status {(int)status}");
                break;
        }
    }

    /// <summary>
    /// Null means that no answer came. An error status does not throw here, and is returned like
    /// any other.
    /// </summary>
    async Task<(HttpStatusCode Status, string Body)?> Get(string address)
    {
        try
        {
            using var response = await m_Http.GetAsync(address);
            return (response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    void RecordDefinitions(string word, string body)
    {
        // Null stands for malformed JSON, for JSON of another shape and for an empty body. An
        // empty array is a valid answer: it is recorded without lines and reported as "No senses".
        if (ParseSenses(body) is not { } senses)
        {
            Log.Error($"The answer for \"{word}\" is not a list of definitions.");
            Report(Outcome.Failed, word, "Unreadable answer");
            return;
        }
        var definition = WordData.Of(word, senses);
        IsWordDataOutAdd.Add(definition);
        Report(Outcome.Defined, word, definition.wordData.FirstOrDefault() ?? "No senses");
    }

    static List<DicDataToWebster>? ParseSenses(string body)
    {
        try
        {
            return DataTableUtility.LoadTableToDic<DicDataToWebster>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
