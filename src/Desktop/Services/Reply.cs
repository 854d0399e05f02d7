using Quillon.Framework.Actions;

namespace Quillon.Desktop.Services;

/// <summary>A service never answers from within the call that asked, even when it knows the answer at once.</summary>
static class Reply
{
    public static void NextFrame(Action answer) => ActionKit.NextFrame(answer).StartGlobal();
}
