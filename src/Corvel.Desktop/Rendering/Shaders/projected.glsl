// Meshes flattened onto the ground as shadows.
PASSED float depth;
PASSED float height;

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 model;

const float lowestCaster = 0.04;
const float kerbHeight = 0.17;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    height = world.y;
    gl_ClipDistance[0] = height - lowestCaster;
    world -= shadowWay.xyz * (height / shadowWay.y);
    depth = depthOf(world);

    // Moved up the line of sight, it keeps its place on the screen and lies over markings and kerbs.
    gl_Position = project(mix(world, eye.xyz, min(kerbHeight / max(eye.y, 0.01), 0.2)));
}
#else
out vec4 pixel;

void main()
{
    float strength = shadowAt(depth) * (1.0 - fogAt(depth)) * (1.0 - min(height * 0.02, 0.4) * reach.w);
    pixel = vec4(shadowColor.rgb, 1.0) * (shadowColor.a * strength);
}
#endif
