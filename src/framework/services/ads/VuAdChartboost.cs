using System.Text.Json.Nodes;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Ads;

/// <summary>The adapter of the network behind the app's Android class, which hears of the back key and pauses even when disabled.</summary>
public sealed class VuAdChartboost : VuAdBase
{
    public string AppId => VuConstantTech.ChartboostAndroidAppId;

    /// <summary>A secret: never log it.</summary>
    public string Signature => VuConstantTech.ChartboostAndroidSignature;

    public override void Init() => Jni("Init", new JsonObject { ["appId"] = AppId, ["signature"] = Signature }.ToJsonString());

    protected override void Jni(string methodName, string jsonParams) => Jo?.Call(methodName, jsonParams);

    protected override T? Jni<T>(string methodName, string jsonParams) where T : default =>
        typeof(T) == typeof(bool) && Jo?.Call(methodName, jsonParams) is T answer ? answer : default;

    protected override void OnFrame()
    {
        if (App.Input.BackPressed) Jni<bool>("OnBackPressed", NoParameters);
    }

    protected override void OnAppPause(bool paused) => Jni(paused ? "OnPause" : "OnResume", NoParameters);
}
