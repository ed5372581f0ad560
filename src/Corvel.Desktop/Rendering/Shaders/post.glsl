// Puts the finished scene on the screen, richer and with darker corners, and on High with its edges smoothed.
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 grade; // saturation, vignette
out vec4 pixel;

#ifdef SMOOTHED
uniform vec2 texel;    // 1 over the picture's size

float lumaAt(vec2 at) { return dot(texture(picture, at).rgb, vec3(0.299, 0.587, 0.114)); }

// Edges are smoothed along their length: the four corners around a pixel tell which way an edge runs, and the
// picture is sampled along it, unless that would bring in a brightness from beyond the neighbourhood.
vec3 smoothed(vec2 at)
{
    float nw = lumaAt(at + vec2(-0.5, 0.5) * texel), ne = lumaAt(at + vec2(0.5, 0.5) * texel);
    float sw = lumaAt(at + vec2(-0.5, -0.5) * texel), se = lumaAt(at + vec2(0.5, -0.5) * texel);
    vec3 middle = texture(picture, at).rgb;
    float m = dot(middle, vec3(0.299, 0.587, 0.114));
    float darkest = min(m, min(min(nw, ne), min(sw, se))), brightest = max(m, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < max(0.05, brightest * 0.125)) return middle;

    vec2 way = vec2(sw + se - nw - ne, ne + se - nw - sw);
    float damp = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    way = clamp(way / (min(abs(way.x), abs(way.y)) + damp), -8.0, 8.0) * texel;
    vec3 near = 0.5 * (texture(picture, at - way / 6.0).rgb + texture(picture, at + way / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(picture, at - way * 0.5).rgb + texture(picture, at + way * 0.5).rgb);
    float f = dot(far, vec3(0.299, 0.587, 0.114));
    return f < darkest || f > brightest ? near : far;
}
#endif

void main()
{
    vec2 off = place - 0.5;
    float corner = dot(off, off) * 2.0;
#ifdef SMOOTHED
    vec3 color = greyed(smoothed(place), 1.0 - grade.x);
#else
    vec3 color = greyed(texture(picture, place).rgb, 1.0 - grade.x);
#endif
    pixel = vec4(color * (1.0 - vec3(1.0, 0.95, 0.7) * (grade.y * corner * corner)), 1.0);
}
#endif
