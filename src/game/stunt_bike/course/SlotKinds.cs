using System.Text.Json.Serialization;

namespace Gritwheel.Game.StuntBike.Course;

/// <summary>A kind of platform, and its index in the placement tables and the colour list.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<VPLATFORM_TYPE>))]
public enum VPLATFORM_TYPE { RANDOM, POLE, GAP, CURVE, TILT, ROTATE, BOX, BONUS }

/// <summary>Only ROT_30, CUSTOM and RANDOM turn a platform.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<VCHUNKOBSTACLE_ROTATION>))]
public enum VCHUNKOBSTACLE_ROTATION { ROT_0, ROT_15, ROT_30, ROT_45, ROT_60, CUSTOM, RANDOM }

/// <summary>How far off the next platform stands. CONTROLLEDRANDOM, here and below, follows a designed sequence.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<VCHUNKOBSTACLE_DISTANCE>))]
public enum VCHUNKOBSTACLE_DISTANCE { RANDOM, CONTROLLEDRANDOM, NEAR, MED, FAR, CUSTOM }

/// <summary>How high the next platform stands.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<VCHUNKOBSTACLE_HEIGHT>))]
public enum VCHUNKOBSTACLE_HEIGHT { RANDOM, CONTROLLEDRANDOM, SUPERLOW, LOW, MID, HIGH, CUSTOM }

/// <summary>A platform's scale, or the room under its spike. BIG stays near 1 while the smaller ones shrink from above it.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<VCHUNKOBSTACLE_SIZE>))]
public enum VCHUNKOBSTACLE_SIZE { RANDOM, CONTROLLEDRANDOM, SUPERSMALL, SMALL, MEDIUM, BIG, CUSTOM }
