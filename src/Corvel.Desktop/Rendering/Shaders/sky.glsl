// One triangle over the whole picture, behind everything.
PASSED vec3 sight;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    sight = (clipToSky * vec4(corner, 1.0, 1.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
out vec4 pixel;

void main()
{
    vec3 way = normalize(sight);
    float up = max(way.y, 0.0);
    float clear = 1.0 - min(up * 1.7, 1.0);
    vec3 color = mix(zenith.rgb, horizon.rgb, clear * clear * clear);

    // The glow ends at the horizon, where the sky must match the fog.
    float away = 1.0 - dot(way, toSun.xyz);
    float disc = clamp(5.0 - away * 7000.0, 0.0, 1.0) * min(sunGlow.a * 5.0, 1.0);
    float glow = sunGlow.a / (1.0 + away * 30.0) + disc;
    pixel = vec4(mix(color, sunGlow.rgb + disc * 0.15, min(glow, 1.0) * min(up * 14.0, 1.0)), 1.0);
}
#endif
