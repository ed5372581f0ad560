// Meshes. The light is worked out at the vertices, so that a software renderer has little to do for each pixel.
uniform vec4 finish;   // grey, glow, rim, fog
uniform vec2 sides;    // 1 to light the back as well; 0 to add light, 1 to cover

PASSED vec4 litColor;
PASSED vec2 air;       // the depth, and the share of the fog that it takes
#ifdef SHADOWED
PASSED vec3 shadedColor;
PASSED vec4 shadowPlace;
#endif
#ifdef DISSOLVING
uniform vec4 dissolve; // the edge's colour, and the amount
uniform vec4 extent;   // the mesh's lowest y, 1 over its height, the grain of the noise
PASSED vec3 local;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 surface; // gloss, glow
uniform mat4 model;
uniform mat4 normalModel;
uniform vec4 tint;
uniform vec4 flash;

float glint(vec3 n, vec3 between, float tightness)
{
    float near = max(dot(n, normalize(between)), 0.0);
    near /= 1.0 + (1.0 - near) * tightness;
    return near * near;
}

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 toEye = normalize(eye.xyz - world);
    vec3 n = normalize(mat3(normalModel) * normal);
    n *= dot(n, toEye) < 0.0 ? 1.0 - 2.0 * sides.x : 1.0;
    vec3 base = greyed(color.rgb * tint.rgb, finish.x);
    float gloss = surface.x;
    float glow = max(surface.y, finish.y);
    float facing = clamp(dot(n, toEye), 0.0, 1.0);
    float sunny = clamp(dot(n, toSun.xyz) * 1.26 - 0.09, 0.0, 1.0);

    // A little light from the viewer keeps the forms apart on the side away from the sun.
    vec3 fill = mix(groundBounce.rgb, skyFill.rgb, n.y * 0.5 + 0.5) * (0.86 + 0.42 * facing);

    float edge = smoothstep(0.42, 1.0, 1.0 - facing);
    vec3 sheen = rimLight.rgb * (0.35 + base) * (edge * finish.z * (0.27 - 0.12 * n.y * n.y + 0.06 * n.y));

    // Polish mirrors the sky above and the dark ground below, and always catches some light on its upper edges.
    float skyward = smoothstep(-0.75, 0.45, 2.0 * facing * n.y - toEye.y);
    float polish = gloss * gloss;
    float topLight = glint(n, toEye + vec3(0.0, 1.1, 0.0), 24.0);
    sheen += horizon.rgb * ((0.45 + 0.6 * base) * (polish * skyward * (0.13 + 0.1 * edge)) + topLight * gloss * 0.24);
    fill *= 1.0 - 0.25 * polish * (1.0 - skyward);
    vec3 highlight =
        sunLight.rgb * (glint(n, toEye + toSun.xyz, 20.0 + 40.0 * gloss) * gloss * 0.5 * min(sunny * 4.0, 1.0));

    // What glows is hottest where it faces the viewer.
    float core = facing * facing;
    vec3 own = (base * (0.94 + 0.2 * core) + base * (1.0 - base) * (core * core * 0.45)) * glow;
    vec3 flashed = min(flash.rgb * 1.1, 1.0);
    own += flashed * (1.0 - own);
    vec3 kept = (1.0 - glow) * (1.0 - flashed);

    litColor = vec4((base * sqrt(fill + sunLight.rgb * sunny) + sheen + highlight) * kept + own, color.a * tint.a);
#ifdef SHADOWED
    shadedColor = (base * sqrt(fill) + sheen) * kept + own;
    float lift = toSun.w * abs((worldToShadow * vec4(world, 1.0)).w);
    shadowPlace = worldToShadow * vec4(world + n * min(lift, 0.1), 1.0);
    shadowPlace.xyz = (shadowPlace.xyz + shadowPlace.w) * 0.5;
#endif
#ifdef DISSOLVING
    local = position;
#endif
    // A skyline that takes only part of the fog still has its foot in all of it, like the ground before it.
    air.x = depthOf(world);
    air.y = mix(min(finish.w * 4.0, 1.0), finish.w, clamp(world.y * 16.0 / max(air.x, 1.0), 0.0, 1.0));

    // What the fog has swallowed sinks to the horizon, or it would stand as a blank shape against the sky.
    world.y -= max(world.y - eye.y, 0.0) * smoothstep(0.6, 1.0, fogAt(air.x) * floor(finish.w));
    gl_Position = project(world);
}
#else
uniform sampler2DShadow picture;
out vec4 pixel;

void main()
{
    vec3 color = litColor.rgb;
#ifdef SHADOWED
    color = mix(color, shadedColor, (1.0 - textureProjLod(picture, shadowPlace, 0.0)) * shadowAt(air.x));
#endif
#ifdef DISSOLVING
    vec3 p = local * extent.z;
    float noise = dot(sin(p + 1.7 * sin(p.yzx * 1.3)), vec3(1.0 / 6.0)) + 0.5;
    float left = mix(1.0 - (local.y - extent.x) * extent.y, noise, 0.45) + 0.1 - dissolve.a * 1.1;
    if (left < 0.0) discard;
    color = mix(dissolve.rgb + step(left, 0.02) * 0.7, color, smoothstep(0.05, 0.1, left));
#endif
    float fog = fogAt(air.x) * air.y;
#ifdef BLENDED
    pixel = vec4(mix(color, horizon.rgb * sides.y, fog), sides.y) * litColor.a;
#else
    pixel = vec4(mix(color, horizon.rgb, fog), 1.0);
#endif
}
#endif
