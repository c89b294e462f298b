using Gritwheel.Device.Native;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Services.RateUs;

// What a player who declines may tell us instead. Feedback is stored at once, and waits there until the server has it.
public sealed partial class VuRateUs
{
    /// <summary>Characters of feedback in one request; the newest are kept.</summary>
    public const int MaxCommentLength = 32760;

    /// <summary>Between the texts of one delivery, when several waited for the server.</summary>
    public const string FeedbackSeparator = "\n\n";

    const string Posting = "PostFeedbackToVuServer () :: Post feedback to VUSERVER ...";

    bool isPerformingPost;

    public void ShowAlertToFeedback()
    {
        if (!VuConstant.EnableTech) return;
        if (IsInEditor)
        {
            Log.Info(EditorRefusal);
            return;
        }

        if (db is not { } model) return;
        model.numOfFeedbackPrompt++;
        VuNativeAlert.Instance.ShowAlert(
            "Help us improve?", "Is there anything we can do to make this game more fun?", NoButton, "Yes!", OnFeedbackAnswered);
    }

    /// <summary>Keeps the text with any that has not been delivered yet, and has the server sent all of it.</summary>
    public void PostFeedbackToVuServer(string comment)
    {
        if (db is not { } model) return;
        model.numOfFeedback++;
        model.comments = model.numOfPendingFeedbacksToServer > 0 && model.comments != ""
            ? model.comments + FeedbackSeparator + comment
            : comment;
        model.numOfPendingFeedbacksToServer++;
        SaveModel();
        StartFeedbackSender();
    }

    void OnFeedbackAnswered(int buttonIndex)
    {
        if (buttonIndex != 1) return;
        VuNativeKeyboard.Instance.OpenKeyboard(
            VuConstantTech.FeedbackPrefillMessage, OnFeedbackTyped, KeyboardType.Default,
            autocorrection: true, multiline: true, secure: false, alert: false, textPlaceholder: "");
    }

    void OnFeedbackTyped(string text)
    {
        var trimmed = text.Trim();
        if (trimmed == "" || trimmed == VuConstantTech.FeedbackPrefillMessage)
        {
            Trace("Feedback is empty, feedback will NOT be sent to server.", tagged: false);
            return;
        }

        VuNativeAlert.Instance.ShowAlert(
            "Feedback Sent!", "Thank you for your kind feedbacks! We will work on these suggestions as soon as we can!", "OK");
        PostFeedbackToVuServer(text);
    }

    void StartFeedbackSender() => StartRoutine(SendPendingFeedback());

    // One sender at a time, until nothing is pending: a second one would post the same texts again.
    IEnumerable<Wait> SendPendingFeedback()
    {
        if (isPerformingPost || serverHost == "" || db is null) yield break;
        isPerformingPost = true;
        try
        {
            if (db is not { numOfPendingFeedbacksToServer: > 0 }) yield return Wait.Frame;
            while (db is { numOfPendingFeedbacksToServer: > 0 } model)
            {
                Trace($"{Posting} [ START ]");
                var (pending, sent) = (model.numOfPendingFeedbacksToServer, model.comments);
                var url = serverHost + "/api/post-rateus-feedback";
                var comment = Uri.EscapeDataString(Newest(sent));
                Trace($"Posting to url=[ {url} ], sku=[ {sku} ], comment=[ {comment} ]");
                var request = App.Web.PostFormAsText(url, ("sku", sku), ("comment", comment));
                yield return Wait.For(request);

                if (request.Error is { Length: > 0 } error)
                {
                    if (LogEnabled) Log.Warning($"{Tag}SendPendingFeedbackCoroutine - Request error: {error}");
                    yield break;
                }

                model.numOfPendingFeedbacksToServer -= pending;
                model.comments = model.comments.StartsWith(sent + FeedbackSeparator, StringComparison.Ordinal)
                    ? model.comments[(sent.Length + FeedbackSeparator.Length)..]
                    : "";
                SaveModel();
                Trace($"{Posting} SUCCESS [ DONE ], Server Response: [{request.Text}]");
            }
        }
        finally
        {
            isPerformingPost = false;
        }
    }

    /// <summary>The last <see cref="MaxCommentLength"/> characters, without half a surrogate pair at the cut.</summary>
    static string Newest(string comments)
    {
        if (comments.Length <= MaxCommentLength) return comments;
        var start = comments.Length - MaxCommentLength;
        return comments[(char.IsLowSurrogate(comments[start]) ? start + 1 : start)..];
    }
}
