// What all programs know of the camera that is drawing. ViewBlock.cs has the same layout.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    mat4 skyToClip;
    mat4 clipToSky;
    vec4 eye;
    vec4 depthPlane;
    vec4 curve;
    vec4 toSun;        // w: how far a shadow look-up is lifted off its surface
    vec4 sunLight;     // this and the next two are linear light, not display colours
    vec4 skyFill;
    vec4 groundBounce;
    vec4 rimLight;
    vec4 zenith;
    vec4 horizon;
    vec4 sunGlow;
    vec4 reach;        // the fog's start, 1 over its length, 1 over the shadows' distance, their falloff
    vec4 shadowWay;
    vec4 shadowColor;
};

float depthOf(vec3 world) { return dot(depthPlane, vec4(world, 1.0)); }

vec4 project(vec3 world)
{
    float beyond = max(depthOf(world) - curve.z, 0.0) / curve.w;
    return worldToClip * vec4(world.xy + curve.xy * beyond * beyond, world.z, 1.0);
}

float fogAt(float depth)
{
    float share = clamp((depth - reach.x) * reach.y, 0.0, 1.0);
    return share * share * (3.0 - 2.0 * share);
}

// Shadows fade over the last fifth of their distance.
float shadowAt(float depth) { return clamp(5.0 - 5.0 * depth * reach.z, 0.0, 1.0); }

vec3 greyed(vec3 color, float amount) { return mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), amount); }
